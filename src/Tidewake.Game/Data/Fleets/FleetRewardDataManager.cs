namespace Tidewake.Game.Data;

public partial class FleetRewardDataManager : IDataManager<FleetRewardDataManager, FleetRewardDatabase>
{
    private Dictionary<int, FleetRewardData> mFleetRewardDataDic = [];

    public Dictionary<int, FleetRewardData> GetFleetRewardDataDic() => mFleetRewardDataDic;

    /// <summary>The factor on the fleet shop's prices.</summary>
    public float GetFleetRewardDiscount(int FleetLevel) =>
        StepsOf((int)FLEET_FUNCD_ID.StroeDiscount).LastOrDefault(step => step.FleetLevel <= FleetLevel)?.RewardValue
        ?? 1;

    /// <summary>The step of a reward that is in force at a level.</summary>
    public FleetRewardData? GetFleetReward(int fleetlevel, int rewardid) =>
        StepsOf(rewardid)
            .Where(step => step.FleetLevel >= 1 && step.FleetLevel <= fleetlevel)
            .MaxBy(step => step.FleetLevel);

    public FleetRewardData? GetFleetRewardById(int rewardid) => StepsOf(rewardid).FirstOrDefault();

    /// <summary>Of each reward, the last step that is unlocked or else the first.</summary>
    public List<FleetRewardData> GetRewardListByFleetLevel(int fleetLevel)
    {
        foreach (var step in mFleetRewardDataDic.Values)
            step.IsUnLock = fleetLevel >= step.FleetLevel;
        return
        [
            .. mFleetRewardDataDic
                .Values.GroupBy(step => step.Id)
                .Select(steps => steps.LastOrDefault(step => step.IsUnLock) ?? steps.First()),
        ];
    }

    /// <summary>The next level at which a reward changes; 0 when it never does.</summary>
    public int RewardUpgradeLevel(int rewardId, int fleetLevel) =>
        StepsOf(rewardId).FirstOrDefault(step => step.FleetLevel > fleetLevel)?.FleetLevel ?? 0;

    public bool IsRewardUnlocked(int fleetLevel, int rewardId) =>
        StepsOf(rewardId).Any(step => step.FleetLevel <= fleetLevel);

    public bool IsFleetChallengeTaskUnlock(int fleetLevel) =>
        IsRewardUnlocked(fleetLevel, (int)FLEET_FUNCD_ID.EverydayTask);

    protected override void OnLoaded(FleetRewardDatabase asset) =>
        mFleetRewardDataDic = asset.SerializableFleetRewardData.ToDictionary();

    private IEnumerable<FleetRewardData> StepsOf(int rewardId) =>
        mFleetRewardDataDic.Values.Where(step => step.Id == rewardId);
}
