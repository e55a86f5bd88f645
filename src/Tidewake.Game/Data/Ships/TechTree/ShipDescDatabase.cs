namespace Tidewake.Game.Data;

public class ShipDescDatabase() : SheetData(typeof(ship_desc_exceldata))
{
    public ScriptableDictionary<int, ShipDesc> SerializableShipDescDicData;

    protected override void Import() =>
        SerializableShipDescDicData = Rows<ship_desc_raw>().ToTable(row => row.ship_type, row => new ShipDesc(row));
}
