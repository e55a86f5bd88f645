namespace Tidewake.Game.Data;

public class FleetLevelDatabase() : SheetData(typeof(fleet_level_exceldata))
{
    public ScriptableDictionary<int, FleetLevel> SerializablFleetLevelInfo;

    protected override void Import() =>
        SerializablFleetLevelInfo = Rows<fleet_level_raw>()
            .DistinctBy(row => row.level)
            .ToTable(row => row.level, row => new FleetLevel(row));
}
