/*
 * Imports the rating limit sheet into a table keyed by ship type, from which
 * ShipShowAttrLimitDataManager takes its dictionary when the asset loads.
 */
namespace Tidewake.Game.Data;

public class ShipShowAttrLimitDatabase() : SheetData(typeof(ship_attrmax_exceldata))
{
    public class UpdateLimitDataDict : ScriptableDictionary<int, UpdateLimitData>;

    public UpdateLimitDataDict SerializableUpdateAttrLimitData;

    protected override void Import() =>
        SerializableUpdateAttrLimitData = Rows<ship_attrmax_raw>()
            .ToTable(new UpdateLimitDataDict(), row => row.type, row => new UpdateLimitData(row));
}
