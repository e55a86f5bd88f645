namespace Tidewake.Game.Data;

/// <summary>A fleet level, and the activity that it takes.</summary>
public class FleetLevel(fleet_level_raw row)
{
    public int Level = row.level;
    public int Value = row.live_value;
}
