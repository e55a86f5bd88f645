/*
 * Imports each collection's description under the row's own id, which the member and reward sheets
 * refer to as collection_id.
 */
namespace Tidewake.Game.Data;

public class ShipCollectionBaseDatabase() : SheetData(typeof(ship_collection_base_exceldata))
{
    public class ShipCollectionBaseDic : ScriptableDictionary<int, ShipCollectionBaseData>;

    public ShipCollectionBaseDic SerializableDateDic;

    protected override void Import() =>
        SerializableDateDic = Rows<ship_collection_base_raw>()
            .ToTable(new ShipCollectionBaseDic(), row => row.id, row => new ShipCollectionBaseData(row));
}
