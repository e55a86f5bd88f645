/*
 * Turns each row of the fleet building sheet into a FleetBuildingInfo, in sheet order.
 */
namespace Tidewake.Game.Data;

public class FleetBuildingDatabase() : SheetData(typeof(fleet_building_exceldata))
{
    public List<FleetBuildingInfo> Data;

    protected override void Import() => Data = Rows<fleet_building_raw>().ConvertAll(row => new FleetBuildingInfo(row));
}
