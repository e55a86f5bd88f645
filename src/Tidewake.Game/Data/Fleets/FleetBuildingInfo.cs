namespace Tidewake.Game.Data;

/// <summary>A fleet's building, whose effect runs for a time once enough oil is donated.</summary>
public class FleetBuildingInfo(fleet_building_raw row)
{
    public int id = row.id;

    /// <summary>In percent.</summary>
    public float value = row.value;
    public int oil_need = row.oil_need;

    /// <summary>In minutes.</summary>
    public int time = row.time;
    public string desc = row.desc;

    public string GetFleetBuildingTime() =>
        id == (int)FLEET_BUILDING_ID.Center ? "" : Loc.Text("LOC_FLEET_BUILDING_TIME");

    public string GetBuffDurationDayHours() => Util.ConvertSecondsToHourString(time * 60);

    public string GetValueString() => Loc.Number(value) + "%";
}
