/*
 * Turns each row of the fleet battle time sheet into a FleetBattleTime, keeping the order by which
 * the manager takes the first cycle.
 */
namespace Tidewake.Game.Data;

public class FleetBattleTimeDatabase() : SheetData(typeof(fleet_battle_time_exceldata))
{
    public List<FleetBattleTime> SerializableFleetBattleTimeData;

    protected override void Import() =>
        SerializableFleetBattleTimeData = Rows<fleet_battle_time_raw>().ConvertAll(row => new FleetBattleTime(row));
}
