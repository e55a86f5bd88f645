/*
 * Copies one activity's progress from its wire message into plain fields, which stay zero or empty
 * until SetData runs.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The player's record of one activity, as it is saved.</summary>
public class ActivityUserInfo
{
    public int ActivityId;
    public int ActivityType;
    public int LoopCount;
    public int Amount;
    public List<uint> RewardRecord = [];
    public List<uint> RechargeSeriesDay = [];
    public List<uint> IPAEveryDayTimes = [];

    public void SetData(active_user_info message)
    {
        ActivityId = (int)message.ActiveId;
        ActivityType = (int)message.ActiveType;
        LoopCount = (int)message.CircleValue;
        Amount = (int)message.Amount;
        // ToList builds a new list on each call, so a reference taken before a second SetData
        // keeps the old entries.
        RewardRecord = message.RewardRecord.ToList();
        RechargeSeriesDay = message.RechargeSeriesDay.ToList();
        IPAEveryDayTimes = message.IapEverydayTimes.ToList();
    }
}
