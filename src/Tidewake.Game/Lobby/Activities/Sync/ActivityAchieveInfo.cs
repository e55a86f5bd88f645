namespace Tidewake.Game.Lobby;

/// <summary>The state of every step of one activity, as the last achievement pass found it.</summary>
public class ActivityAchieveInfo
{
    public int ActivityId;

    /// <summary>Set by the daily-login check only.</summary>
    public int ActivityType;

    public List<AchieveState> AchieveState = [];
    public List<int> RechargeSeriesDay = [];
    public List<multiple_box_reward_group> multBoxReceiveList = [];
}
