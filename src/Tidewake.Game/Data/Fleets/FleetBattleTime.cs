namespace Tidewake.Game.Data;

/// <summary>The cycle of the fleet battles, or a window in its first round.</summary>
public class FleetBattleTime(fleet_battle_time_raw row)
{
    /// <summary>A <see cref="FLEET_BATTLE_TIME_TYPE"/>.</summary>
    public int Type = row.type;
    public string BeginTime = row.begin_time;
    public string EndTime = row.end_time;
    public int SystemMessage = row.sys_message;
}
