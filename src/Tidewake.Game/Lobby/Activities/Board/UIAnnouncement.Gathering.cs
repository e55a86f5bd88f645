using PosterType = Tidewake.Game.Lobby.ActivityPosterData.PosterType;

namespace Tidewake.Game.Lobby;

public partial class UIAnnouncement
{
    /// <summary>The type of the entry of the current ranked season, which has no activity of its own.</summary>
    public const int RankSeasonActivityType = 10088;

    private const int FirstRechargeRewardType = 19;

    /// <summary>Gathers the running activities into the four pages, kind by kind in a fixed order.</summary>
    public void InitData()
    {
        foreach (var list in ConfigLists)
            list.Clear();
        if (mConfigData is not { } data)
            return;
        AddRunning(data.Notices.Select(e => e.Config).Where(Activities.CheckNoticeIsJumpToLimitPurchase));
        AddRunning(data.NoticeExs.Select(e => e.Config).Where(Activities.CheckNoticeIsJumpToLimitPurchase));
        AddRunning(data.RechargeTotals.Select(e => e.Config));
        AddRunning(data.ConsumeTotals.Select(e => e.Config));
        AddRunning(data.RechargeDailys.Select(e => e.Config));
        AddRunning(data.ConsumeDailys.Select(e => e.Config));
        AddRunning(data.RechargeSeries.Select(e => e.Config));
        AddRunning(data.WinAmounts.Select(e => e.Config));
        AddRunning(data.LoginDaily.Select(e => e.ConfigBase));
        AddRunning(data.DailyShare.Select(e => e.BaseConfig));
        AddRunning(data.TaskLine.Select(e => e.BaseConfig));
        AddRunning(data.DamageRace.Select(e => e.BaseConfig));
        InitFirstRechargeRewards(data);
        InitTrainingPlanData();
        InitShowFriendInvite();
        InitCollectShipData(data);
        InitDailyOpenData();
        InitPreviewData();
        InitBattleRoyaleData();
        InitRespawnModeData();
        InitRankBattleData();
        InitTeamSkirData();
        InitGrandModeData();
    }

    private void AddRunning(IEnumerable<ActivityConfigBase> activities)
    {
        foreach (var activity in activities)
        {
            if (activity.IsInActivityTimeNow)
                AddToConfigList(activity);
        }
    }

    // A reward already received is not listed; one that waits for its claim clears the board at its close.
    private void InitFirstRechargeRewards(ActivityConfigData data)
    {
        foreach (var reward in data.FirstRechargeRewards.Select(e => e.BaseConfig))
        {
            if (!reward.IsInActivityTimeNow)
                continue;
            var record = Player.AnnounceData.GetActiveUsrInfo(reward.ActivityId, FirstRechargeRewardType);
            if (record is { LastLoginRecvTime: not 0 })
                continue;
            if (record != null)
                mIsClearDataOnClose = true;
            AddToConfigList(reward);
        }
    }

    private void InitTrainingPlanData()
    {
        var plan = TrainingPlanDataManager.sInstance;
        if (!plan.IsFinishTrainingPlan() && plan.IsAddToAnnounceActivity)
            AddToConfigList(plan.ConverToActivityConfig());
    }

    // The invitation is reached through its hint and its jump alone.
    private void InitShowFriendInvite() { }

    private void InitCollectShipData(ActivityConfigData data) => AddRunning(data.CollectShip.Select(e => e.ConfigBase));

    private void InitDailyOpenData() =>
        AnnDailyOpenDataManager
            .sInstance.GetNowInActivityTimeDailyOpenList()
            .ForEach(e => AddToConfigList(e.ConfigBase));

    private void InitPreviewData() =>
        ActivityPreviewDataManager.sInstance.GetInActiveTimePreviewData().ForEach(e => AddToConfigList(e.BaseInfo));

    private void InitBattleRoyaleData() => AddMode(PosterType.ChiJi, Activities.GetChijiBattleActivity()?.BaseConfig);

    private void InitRespawnModeData() => AddMode(PosterType.Reborn, Activities.GetRebornBattleActivity()?.BaseConfig);

    private void InitTeamSkirData() =>
        AddMode(PosterType.TeamSkirmish, Activities.GetEncounterBattleActivity()?.BaseConfig);

    private void InitGrandModeData() => AddMode(PosterType.Grand, Activities.GetGrandBattleActivity()?.BaseConfig);

    private void InitRankBattleData()
    {
        var ladder = Player.LadderRankManager;
        if (
            PosterOf(PosterType.Rank) is not { } poster
            || ladder.GetCurrentData() is not { } season
            || !ladder.IsInLadderSeasonTime()
        )
            return;
        var entry = new ActivityConfigBase { ActivityType = RankSeasonActivityType, ActivityId = (int)season.Id };
        AddToConfigList(Dress(entry, poster));
    }

    // A mode is listed only with both its poster and its activity. The poster dresses the cached activity itself,
    // so every other screen that reads it afterwards sees the poster's order, page and title too.
    private void AddMode(PosterType type, ActivityConfigBase? activity)
    {
        if (PosterOf(type) is { } poster && activity != null)
            AddToConfigList(Dress(activity, poster));
    }

    private static ActivityPosterData? PosterOf(PosterType type) =>
        AnnPosterDataManager.sInstance.GetPosterData((int)type);

    private static ActivityConfigBase Dress(ActivityConfigBase activity, ActivityPosterData poster)
    {
        (activity.SortValue, activity.TitleLabel) = (poster.Order, poster.Tab);
        (activity.Title, activity.Label) = (poster.BaseConfig.Title, poster.BaseConfig.Title);
        return activity;
    }

    private void AddToConfigList(ActivityConfigBase config) => ConfigListOf(config.AnnouncePageType)?.Add(config);

    private List<ActivityConfigBase>? ConfigListOf(AnnouncePage page) =>
        page switch
        {
            AnnouncePage.Newest => mNewestConfigList,
            AnnouncePage.Announce => mAnnounceConfigList,
            AnnouncePage.Announce2 => mAnnounce2ConfigList,
            AnnouncePage.Reengage => mReengageConfigList,
            _ => null,
        };

    private List<UIAnnounceTag>? TagListOf(AnnouncePage page) =>
        page switch
        {
            AnnouncePage.Newest => mNewestTagList,
            AnnouncePage.Announce => mAnnounceTagList,
            AnnouncePage.Announce2 => mAnnounce2TagList,
            AnnouncePage.Reengage => mReengageTagList,
            _ => null,
        };
}
