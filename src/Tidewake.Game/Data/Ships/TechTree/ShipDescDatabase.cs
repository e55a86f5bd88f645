/*
 * Builds the descriptions from their sheet, keyed by ship type and not by a row id, which is what
 * ShipDescDataManager looks up.
 */
namespace Tidewake.Game.Data;

public class ShipDescDatabase() : SheetData(typeof(ship_desc_exceldata))
{
    public class ShipDescDataDic : ScriptableDictionary<int, ShipDesc>;

    public ShipDescDataDic SerializableShipDescDicData;

    protected override void Import() =>
        SerializableShipDescDicData = Rows<ship_desc_raw>()
            .ToTable(new ShipDescDataDic(), row => row.ship_type, row => new ShipDesc(row));
}
