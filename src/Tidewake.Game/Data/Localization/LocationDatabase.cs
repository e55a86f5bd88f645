/*
 * Turns each row of the location sheet into a LocationInfoData when the sheet is imported.
 */
namespace Tidewake.Game.Data;

public class LocationDatabase() : SheetData(typeof(location_config_exceldata))
{
    public List<LocationInfoData> LocationData;

    protected override void Import() =>
        LocationData = Rows<location_config_raw>().ConvertAll(row => new LocationInfoData(row));
}
