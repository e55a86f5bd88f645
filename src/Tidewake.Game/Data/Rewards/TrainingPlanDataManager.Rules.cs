namespace Tidewake.Game.Data;

public partial class TrainingPlanDataManager
{
    private const int SecondsADay = 86_400;
    private const int PlanActivityId = -10086;
    private const int SortValueCategory = 21;
    private const int SortValueKey = 31;

    private static TrainingPlanRuntimeDataManager Runtime => PlayerDataManager.sInstance.TrainingPlanRuntimeData;
    private static fund_info? Info => Runtime.FundInfo;

    /// <summary>A bought plan stays the one bought; before that, a young role is offered the new captains' plan.</summary>
    public bool IsUseNewPlayerData
    {
        get
        {
            if (Info is { Buy: true } info)
                return info.Before;
            var created = (long)(int)PlayerDataManager.sInstance.CurrentPlayerData.CreateRoleTime;
            var until = (int)(created + Setting(SYS_S_E.SysSFundBuyDays) * (long)SecondsADay);
            return (long)NetworkManager.sInstance.ServerUTCTime < until;
        }
    }

    private Dictionary<int, TrainingPlanData> PlanInUse => IsUseNewPlayerData ? mNewPlayerTrainData : mCommonTrainData;

    public List<uint> GetAllLevel() => [.. PlanInUse.Values.Select(row => (uint)row.Level)];

    /// <summary>One entry for each level of the plan in use, in its order: the level's two reward ids.</summary>
    public List<ActivityConfigReward> ConverToActivityConfigReward() =>
        [
            .. PlanInUse.Values.Select(row => new ActivityConfigReward
            {
                RewardIdList = [.. new[] { row.BaseRewardId, row.ExtraRewardID }.Where(id => id != 0)],
            }),
        ];

    public TrainingPlanData GetTrainingPlanData(int level) => PlanInUse[level];

    public ActivityConfigBase ConverToActivityConfig() =>
        new()
        {
            ActivityType = ActivityType,
            ActivityId = PlanActivityId,
            Content = Loc.Text("LOC_TRAINING_PLAN_TIPS"),
            Title = Loc.Text("LOC_TRAINING_PLAN_RAMAIN_TIME_TIPS"),
            TitleLabel = 0,
            Label = Loc.Text("LOC_TRAINING_PLAN"),
            EndTime = int.MaxValue,
            ActiveDays = Setting(SYS_S_E.SysSFundBuyDaysKv),
            SortValue = SystemConfigDataManager.sInstance.GetSystemConfigData(SortValueCategory, SortValueKey)?.Value
                ?? 0,
        };

    /// <summary>A reached level of the plan in use whose reward is not taken yet.</summary>
    public bool IsHaveNewRewardCanReceive()
    {
        if (IsFinishTrainingPlan() || Info is not { Buy: true } info)
            return false;
        var level = PlayerDataManager.sInstance.CurrentPlayerData.Level;
        return PlanInUse.Values.Any(row => row.Level <= level && !info.Alread.Any(taken => taken == row.Level));
    }

    /// <summary>Every level of the plan in use claimed; the plan that was bought counts, not the common one alone.</summary>
    public bool IsFinishTrainingPlan() =>
        Info is { } info && PlanInUse.Count > 0 && PlanInUse.Keys.All(level => info.Alread.Contains((uint)level));

    public int GetActivityLeftTime() => Runtime.GetKVActivityEndTime - (int)NetworkManager.sInstance.ServerUTCTime;

    public bool IsShowLeftTime() => IsWindowLimited && Info is { Buy: false };

    public bool IsAddToAnnounceActivity
    {
        get
        {
            if (!IsWindowLimited)
                return true;
            if (Info is not { } info)
                return false;
            return info.Buy ? info.Show : GetActivityLeftTime() > 0;
        }
    }

    public bool IsCurrentActivityHaveRewardCanAchieve(int activityId) => false;

    private static bool IsWindowLimited => Setting(SYS_S_E.SysSFuncShowDayasKv) != 0;

    private static int Setting(SYS_S_E key) => SystemConfigDataManager.sInstance.GetValue(key);
}
