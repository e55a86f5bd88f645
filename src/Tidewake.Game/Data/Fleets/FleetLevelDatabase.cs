/*
 * Turns the fleet level sheet into a table by level; of rows that share a level, only the first is
 * kept, so no key comes twice.
 */
namespace Tidewake.Game.Data;

public class FleetLevelDatabase() : SheetData(typeof(fleet_level_exceldata))
{
    public class FleetLevelDict : ScriptableDictionary<int, FleetLevel>;

    public FleetLevelDict SerializablFleetLevelInfo;

    protected override void Import() =>
        SerializablFleetLevelInfo = Rows<fleet_level_raw>()
            .DistinctBy(row => row.level)
            .ToTable(new FleetLevelDict(), row => row.level, row => new FleetLevel(row));
}
