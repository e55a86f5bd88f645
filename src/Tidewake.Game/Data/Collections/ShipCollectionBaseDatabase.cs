namespace Tidewake.Game.Data;

public class ShipCollectionBaseDatabase() : SheetData(typeof(ship_collection_base_exceldata))
{
    public ScriptableDictionary<int, ShipCollectionBaseData> SerializableDateDic;

    protected override void Import() =>
        SerializableDateDic = Rows<ship_collection_base_raw>()
            .ToTable(row => row.id, row => new ShipCollectionBaseData(row));
}
