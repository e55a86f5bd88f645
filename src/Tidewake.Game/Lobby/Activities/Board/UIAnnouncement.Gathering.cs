using PosterType = Tidewake.Game.Lobby.ActivityPosterData.PosterType;

namespace Tidewake.Game.Lobby;

public partial class UIAnnouncement
{
    /// <summary>The type of the entry of the current ranked season, which has no activity of its own.</summary>
    public const int RankSeasonActivityType = 10088;

    private const int FirstRechargeRewardType = 19;

    // What the gathering found, in its order: each activity with the poster that dresses it, if any, and whether a
    // first-purchase reward among them waits for its claim. The gathering itself lists, dresses and records nothing.
    private readonly List<(ActivityConfigBase Activity, ActivityPosterData? Poster)> mGathered = [];
    private bool mHasGatheredAClaim;

    /// <summary>Gathers the running activities into the four pages, kind by kind in a fixed order.</summary>
    public void InitData()
    {
        foreach (var list in ConfigLists)
            list.Clear();
        if (mConfigData is not { } data)
            return;
        Gather(data);
        if (mHasGatheredAClaim)
            mIsClearDataOnClose = true;
        foreach (var (activity, poster) in mGathered)
            AddToConfigList(poster is null ? activity : Dress(activity, poster));
        mGathered.Clear();
    }

    /// <summary>
    /// Asks, as the harbour is built behind its loading screen, what the board's first opening asks of the activities
    /// and of the player's records: the gathering's tests and the red points of the tags of what it would list; and
    /// has the blank tags and pages that the opening would copy made as the load ends. It lists, dresses and records
    /// nothing. Asked first amid the click, each question's code and the types that it names were found there for the
    /// first time.
    /// </summary>
    public void AskAhead()
    {
        if (!mIsClosedPage)
            return;
        Gather(Activities.LocalConfigData);
        // What its tag's red point will ask of each.
        foreach (var (activity, _) in mGathered)
            UIAnnounceHint.AskAhead(activity);
        mGathered.Clear();
        LoadingScreen.OnEndLoading += MakeSparesAsTheLoadEnds;
        // Not the tabs' red points: asked, they drop from the listed ids those no longer shown, a write that is the
        // opening's own.
        Activities.ReadClickedIdsAhead();
    }

    private void Gather(ActivityConfigData data)
    {
        mGathered.Clear();
        mHasGatheredAClaim = false;
        // A loop a kind rather than a query: a query over each kind's list made the runtime build its iterator and
        // selector types, about a hundred of them, at the board's first opening.
        for (var i = 0; i < data.Notices.Count; i++)
            AddRunningNotice(data.Notices[i].Config);
        for (var i = 0; i < data.NoticeExs.Count; i++)
            AddRunningNotice(data.NoticeExs[i].Config);
        for (var i = 0; i < data.RechargeTotals.Count; i++)
            AddRunning(data.RechargeTotals[i].Config);
        for (var i = 0; i < data.ConsumeTotals.Count; i++)
            AddRunning(data.ConsumeTotals[i].Config);
        for (var i = 0; i < data.RechargeDailys.Count; i++)
            AddRunning(data.RechargeDailys[i].Config);
        for (var i = 0; i < data.ConsumeDailys.Count; i++)
            AddRunning(data.ConsumeDailys[i].Config);
        for (var i = 0; i < data.RechargeSeries.Count; i++)
            AddRunning(data.RechargeSeries[i].Config);
        for (var i = 0; i < data.WinAmounts.Count; i++)
            AddRunning(data.WinAmounts[i].Config);
        for (var i = 0; i < data.LoginDaily.Count; i++)
            AddRunning(data.LoginDaily[i].ConfigBase);
        for (var i = 0; i < data.DailyShare.Count; i++)
            AddRunning(data.DailyShare[i].BaseConfig);
        for (var i = 0; i < data.TaskLine.Count; i++)
            AddRunning(data.TaskLine[i].BaseConfig);
        for (var i = 0; i < data.DamageRace.Count; i++)
            AddRunning(data.DamageRace[i].BaseConfig);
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

    private void AddRunning(ActivityConfigBase activity)
    {
        if (activity.IsInActivityTimeNow)
            Gathered(activity);
    }

    // A notice whose buttons lead to a limited-purchase offer is listed only while such an offer can be shown.
    private void AddRunningNotice(ActivityConfigBase notice)
    {
        if (notice.IsInActivityTimeNow && Activities.CheckNoticeIsJumpToLimitPurchase(notice))
            Gathered(notice);
    }

    // A reward already received is not listed; one that waits for its claim clears the board at its close.
    private void InitFirstRechargeRewards(ActivityConfigData data)
    {
        for (var i = 0; i < data.FirstRechargeRewards.Count; i++)
        {
            var reward = data.FirstRechargeRewards[i].BaseConfig;
            if (!reward.IsInActivityTimeNow)
                continue;
            var record = Player.AnnounceData.GetActiveUsrInfo(reward.ActivityId, FirstRechargeRewardType);
            if (record is { LastLoginRecvTime: not 0 })
                continue;
            if (record != null)
                mHasGatheredAClaim = true;
            Gathered(reward);
        }
    }

    private void InitTrainingPlanData()
    {
        var plan = TrainingPlanDataManager.sInstance;
        if (!plan.IsFinishTrainingPlan() && plan.IsAddToAnnounceActivity)
            Gathered(plan.ConverToActivityConfig());
    }

    // The invitation is reached through its hint and its jump alone.
    private void InitShowFriendInvite() { }

    private void InitCollectShipData(ActivityConfigData data)
    {
        for (var i = 0; i < data.CollectShip.Count; i++)
            AddRunning(data.CollectShip[i].ConfigBase);
    }

    private void InitDailyOpenData()
    {
        foreach (var daily in AnnDailyOpenDataManager.sInstance.GetNowInActivityTimeDailyOpenList())
            Gathered(daily.ConfigBase);
    }

    private void InitPreviewData()
    {
        foreach (var preview in ActivityPreviewDataManager.sInstance.GetInActiveTimePreviewData())
            Gathered(preview.BaseInfo);
    }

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
        Gathered(entry, poster);
    }

    // A mode is listed only with both its poster and its activity. The poster dresses the cached activity itself,
    // so every other screen that reads it afterwards sees the poster's order, page and title too.
    private void AddMode(PosterType type, ActivityConfigBase? activity)
    {
        if (PosterOf(type) is { } poster && activity != null)
            Gathered(activity, poster);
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

    private void Gathered(ActivityConfigBase activity, ActivityPosterData? poster = null) =>
        mGathered.Add((activity, poster));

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
