namespace Tidewake.Game.Lobby;

/// <summary>The collect-ship activities: whether a stage's reward waits.</summary>
public class AnnCollectShipDataManager : IAnnounceDataInitializer<AnnCollectShipDataManager>
{
    private const int Taken = 1;

    private List<ActivityConfigCollectShip> mCollectShips = [];

    public override void Initialize(ActivityConfigData data) => mCollectShips = data.CollectShip;

    /// <summary>The last one that carries the id.</summary>
    public ActivityConfigCollectShip? GetCollectShipData(int activityId)
    {
        // From the end by hand: the query loaded its ordering types at the board's first opening.
        for (var i = mCollectShips.Count - 1; i >= 0; i--)
        {
            if (mCollectShips[i].ConfigBase.ActivityId == activityId)
                return mCollectShips[i];
        }
        return null;
    }

    /// <summary>A stage not taken whose ship count has been reached; a missing count is 0.</summary>
    public bool IsCurrentActivityCanReceive(int activityId)
    {
        if (GetCollectShipData(activityId) is not { } activity || !IsInTime(activity.ConfigBase))
            return false;
        var header = activity.ConfigBase;
        if (
            PlayerDataManager.sInstance.AnnounceData.GetActivityUserInfo(header.ActivityType, header.ActivityId)
            is not { } record
        )
            return false;
        for (var stage = 0; stage < activity.ShipItems.Count; stage++)
        {
            var isTaken = stage < record.RewardRecord.Count && record.RewardRecord[stage] == Taken;
            var count = stage < record.Progress.Count ? record.Progress[stage] : 0;
            if (!isTaken && count >= (long)activity.ShipItems[stage].NeedNum)
                return true;
        }
        return false;
    }

    /// <summary>The out value is the activity that has the reward, or else the last one looked at.</summary>
    public bool IsHaveRewardCanReceive(out ActivityConfigBase? config)
    {
        config = null;
        foreach (var activity in mCollectShips)
        {
            config = activity.ConfigBase;
            if (IsCurrentActivityCanReceive(activity.ConfigBase.ActivityId))
                return true;
        }
        return false;
    }
}
