using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>What tells one event mode's lobby panel from another's.</summary>
public sealed record EventLobbyMode(
    GAME_MODE Mode,
    Func<ActivityConfigEncounterBattle?> Activity,
    string HelpTitle,
    string HelpText,
    bool TipFollowsDisabledControls,
    bool TipIsTextObject
);

/// <summary>
/// The lobby of a timed event mode for teams: its dates, daily windows, clock and time left or to the next window;
/// the current ship and why it may not enter; the class limits, bonuses and rank rewards; and the controls that change
/// the ship, join a team of the mode quickly, create one, read the help and open the rank rewards. The panel never
/// queues itself: the team page takes over from the fast join or the new team.
/// </summary>
public abstract partial class EventLobbyPanel : UIComponent
{
    private const float FirstClockSeconds = 0.1f;
    private const float ClockSeconds = 60;

    public SceneObject DisableBtnGameObject = null!;
    public SceneObject EnableBtnGameObject = null!;
    public SceneObject? DisableCreateTeamObj;
    public SceneObject? CreateTeamObj;
    public Text ActivityTimeText = null!;
    public Text ServerTimeText = null!;
    public Text BattleDailyTimeText = null!;
    public Text BattleEndTitleText = null!;
    public Text BattleEndTimeText = null!;
    public Text SelectShipLevelText = null!;
    public Text ShipSelectTipText = null!;
    public Text AdditiveRewardText1 = null!;
    public Text AdditiveRewardText2 = null!;
    public SceneObject ShipSelectTipGameObject = null!;
    public Transform ShipParent = null!;
    public UIShipPackageShipButton ShipPrefab = null!;
    public UIShipSelect ShipSelectTemplate = null!;
    public Transform? ShipSelectRoot;
    public ShipTypeLimit[] ShipTypeLimits = [];
    public SceneObject ReawardGroup = null!;
    public SceneObject NoRewardGroup = null!;
    public Transform RewardParent = null!;
    public UIGameItemBox RewardItemTemplate = null!;

    private ActivityConfigEncounterBattle? mActivityConfig;
    private UIShipPackageShipButton? mCurrShip;
    private UIShipSelect? mShipSelect;
    private bool mIsInBattleTime;
    private ShipSelectErrorCode mSelectCode;
    private GameObjectListPool<UIGameItemBox, GameItemBase>? mRewardItemList;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    /// <summary>The mode this panel is the lobby of.</summary>
    protected abstract EventLobbyMode Lobby { get; }

    public ActivityConfigEncounterBattle? ActivityConfig => mActivityConfig;
    public bool IsInBattleTime => mIsInBattleTime;
    public ShipSelectErrorCode SelectCode => mSelectCode;

    public void SetUI()
    {
        UpdateTime();
        OnCurrShipChange();
        var config = mActivityConfig;
        ActivityTimeText.Value = config is null
            ? ""
            : Dates(config.BaseConfig.GetBeginDateTime(), config.BaseConfig.GetEndDateTime());
        BattleDailyTimeText.Value = config is null ? "" : DailyWindows(config.TimeList);
        SelectShipLevelText.Value = config is null ? "" : ShipTiers(config.ShipLevelMin, config.ShipLevelMax);
        UpdateSelectTip();
        foreach (var limit in ShipTypeLimits)
            limit.SetNum(config?.GetShipMaxNum((int)limit.ShipType) ?? 0);
        AdditiveRewardText1.Value = Bonus(config?.Honor ?? 0, MONEY_TYPE.PrivateHonor);
        AdditiveRewardText2.Value = Bonus(config?.Silver ?? 0, MONEY_TYPE.Silver);
        UpdateButtonStatus();
        var ranks = config?.RankRewardList ?? [];
        ReawardGroup.SetActive(ranks.Count > 0);
        NoRewardGroup.SetActive(ranks.Count == 0);
        if (ranks.Count == 0)
            return;
        mRewardItemList ??= new(RewardItemTemplate, RewardParent, PostSetItemBox);
        mRewardItemList.SetItems(ranks[0].Reward?.ToGameItemArray().ToList() ?? []);
    }

    /// <summary>The clock, and the time left in the open window or until the next one opens.</summary>
    public void UpdateTime()
    {
        var config = mActivityConfig;
        mIsInBattleTime = config is { IsInBattleTime: true };
        // Also a panel whose mode has no running activity: the event is over for it.
        ShowClock(
            ServerTimeText,
            BattleEndTitleText,
            BattleEndTimeText,
            config is { IsInActivityTime: true } ? config.TimeList : null
        );
        UpdateButtonStatus();
    }

    /// <summary>Hours and minutes of a duration; the seconds are dropped.</summary>
    public static string TimeLeft(int seconds)
    {
        var left = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", left.Hours, left.Minutes);
    }

    /// <summary>The event's first and last day, in the player's language.</summary>
    internal static string Dates(DateTime begin, DateTime end)
    {
        var localization = LocalizationManager.sInstance;
        return string.Format(
            CultureInfo.InvariantCulture,
            "{0}-{1}",
            localization.GetDateTimeByLanguage(begin),
            localization.GetDateTimeByLanguage(end)
        );
    }

    internal static string DailyWindows(List<ActivityConfigEncounterTime> windows) =>
        string.Join("\n", windows.Select(window => window.GetTimeString()));

    internal static string ShipTiers(int min, int max) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0}({1}-{2})",
            Loc.Text("LOC_CHOSE_ACTIVE_SHIP"),
            Util.ToRoman(min),
            Util.ToRoman(max)
        );

    /// <summary>
    /// The server's clock, and the time left in the open window or until the next one opens; without the days'
    /// windows, because the dates are past or not yet come, the event is over.
    /// </summary>
    internal static void ShowClock(Text clock, Text endTitle, Text endTime, List<ActivityConfigEncounterTime>? windows)
    {
        var now = Player.LocalServerUTCDateTime;
        clock.Value = now.ToString("HH:mm", CultureInfo.InvariantCulture);
        if (windows is null)
        {
            endTitle.Value = "";
            endTime.Value = Loc.Text("LOC_TS_EVENT_END");
        }
        else if (windows.Find(window => window.IsInTime(now)) is { } open)
        {
            endTitle.Value = Loc.Text("LOC_LADDER_BATTLE_LEFT");
            endTime.Value = TimeLeft(open.GetEndSeconds() - Util.GetTodaySeconds(now));
        }
        else
        {
            endTitle.Value = Loc.Text("LOC_LADDER_BATTLE_NEXT");
            endTime.Value = AnnounceDataManager.sInstance.GetStartTime(windows);
        }
    }

    /// <summary>The tiers of the event and the classes that it admits at all.</summary>
    internal static FilterConfig ShipFilter(int minTier, int maxTier, Func<int, int> classLimit)
    {
        var filter = new FilterConfig();
        for (var tier = minTier; tier <= maxTier; tier++)
            filter.ChoseLevel.Add(tier);
        for (var type = 1; type <= 4; type++)
        {
            if (classLimit(type) > 0)
                filter.ChoseType.Add(type);
        }
        return filter;
    }

    /// <summary>The card of the current ship, made anew in front of the bar.</summary>
    internal static void ShowCurrentShip(
        ref UIShipPackageShipButton? card,
        UIShipPackageShipButton prefab,
        Transform parent
    )
    {
        if (card != null)
            Destroy(card.SceneObject);
        card = Instantiate(prefab, parent, keepWorldPose: false);
        card.Transform.SetAsFirstSibling();
        // The button only shows the ship: its light never comes on.
        card.ShowAsPicture(Player.ShipPackage.CurrentActive);
    }

    /// <summary>Shows or hides the ship list, made and filtered at the first click.</summary>
    internal static void ToggleShipSelect(
        ref UIShipSelect? select,
        UIShipSelect template,
        Transform? root,
        Action filter
    )
    {
        if (select == null)
        {
            select = Instantiate(template, root, keepWorldPose: false);
            select.Initialize(isStationSelect: false, isShipComparisonList: false, null);
            filter();
        }
        select.SetVisible(!select.IsVisible);
    }

    /// <summary>Looks for a team of the mode; cancelling stops the search for the mode that <paramref name="cancelled"/> names.</summary>
    internal static void StartQuickBattle(GAME_MODE mode, Func<GAME_MODE?> cancelled)
    {
        Player.TeamDataMangaer.SendTeamFastJoin(true, mode);
        UIQuickMatchCancelButton.sInstance.OnStartMatch(
            mode,
            SystemConfigDataManager.sInstance.GetFastJoinTeamMatchTime(),
            () =>
            {
                if (cancelled() is { } current)
                    Player.TeamDataMangaer.SendTeamFastJoin(false, current);
                UILoading.sInstance.Hide();
            }
        );
    }

    internal static void HideQuickMatchOnAnswer(team_operate_result message)
    {
        if (message.Type == TEAM_OPERATE_TYPE_E.ToteFastJoinReq)
            UIQuickMatchCancelButton.sInstance.SetVisible(false);
    }

    public void OnCurrShipChange()
    {
        ShowCurrentShip(ref mCurrShip, ShipPrefab, ShipParent);
        UpdateSelectTip();
        UpdateButtonStatus();
    }

    public ShipSelectErrorCode GetShipSelectCondition() =>
        mActivityConfig is { } config
            ? CurrentShipCondition(config.ShipLevelMin, config.ShipLevelMax, config.GetShipMaxNum)
            : ShipSelectErrorCode.LOC_TS_SHIP_LEVEL_ERROR;

    /// <summary>Whether the current ship may enter an event of these tiers and class limits.</summary>
    internal static ShipSelectErrorCode CurrentShipCondition(int minTier, int maxTier, Func<int, int> classLimit)
    {
        if (Player.ShipPackage.CurrentActive?.CurrentLevelInfo is not { } level)
            return ShipSelectErrorCode.LOC_TS_SHIP_LEVEL_ERROR;
        return ShipSelectErrorCodes.Of(
            level.DescLevel,
            classLimit(level.Type),
            Player.ShipPackage.IsCurrentActiveShipInBattle(),
            minTier,
            maxTier
        );
    }

    public void UpdateSelectTip()
    {
        mSelectCode = GetShipSelectCondition();
        var isBlocked = mSelectCode != ShipSelectErrorCode.None;
        TipObject.SetActive(isBlocked);
        // Without a running activity the panel shows the event's end, not a reason of the ship.
        if (isBlocked)
            ShipSelectTipText.Value = mActivityConfig is null
                ? ""
                : Loc.Text(mSelectCode.ToString(), mSelectCode.Sheet());
    }

    public void UpdateButtonStatus()
    {
        var usable = mSelectCode == ShipSelectErrorCode.None && mIsInBattleTime;
        EnableBtnGameObject.SetActive(usable);
        DisableBtnGameObject.SetActive(!usable);
        if (Lobby.TipFollowsDisabledControls)
            ShipSelectTipGameObject.SetActive(!usable);
    }

    public void SetShipChoose()
    {
        if (mShipSelect == null || mActivityConfig is not { } config)
            return;
        mShipSelect.ChooseGroup.InitChoosePanel(
            true,
            ShipFilter(config.ShipLevelMin, config.ShipLevelMax, config.GetShipMaxNum)
        );
    }

    public void OnChangeShipClick() =>
        ToggleShipSelect(ref mShipSelect, ShipSelectTemplate, ShipSelectRoot, SetShipChoose);

    public void OnQuickBattleClick()
    {
        var mode = Lobby.Mode;
        StartQuickBattle(mode, () => mode);
    }

    public void OnCreateTeamClick() => Player.TeamDataMangaer.SendForCreateTeamReq(Lobby.Mode, 0, 0);

    public void OnTeamOperateResult(team_operate_result message) => HideQuickMatchOnAnswer(message);

    public void OnShowCommentClick() => UICommentBox.sInstance.ShowLocId(Lobby.HelpTitle, Lobby.HelpText);

    public void OnShowRankRewardClick() => UIEncounterBattleRewardBox.Show()?.SetInfo((int)Lobby.Mode);

    public void PostSetItemBox(UIGameItemBox itemBox, GameItemBase item) => itemBox.HideItemBG();

    protected override void Start()
    {
        var limited = Player.AgeLimitRuntimeManager.IsAgeLimitTeam;
        DisableCreateTeamObj?.SetActive(!limited);
        CreateTeamObj?.SetActive(!limited);
        mActivityConfig = Lobby.Activity();
        Player.ShipPackage.OnCurrentAcitveShipChanged += OnCurrShipChange;
        SetUI();
    }

    protected override void OnEnable()
    {
        InvokeRepeating(UpdateTime, FirstClockSeconds, ClockSeconds);
        NetworkManager.sInstance.RegisterOnMessageReceived<team_operate_result>(OnTeamOperateResult);
    }

    protected override void OnDisable()
    {
        CancelInvoke(UpdateTime);
        NetworkManager.sInstance?.UnregisterOnMessageReceived<team_operate_result>(OnTeamOperateResult);
    }

    protected override void OnDestroy()
    {
        Player.ShipPackage.OnCurrentAcitveShipChanged -= OnCurrShipChange;
        mShipSelect?.ChooseGroup.ResetChoosePanel();
    }

    private SceneObject TipObject => Lobby.TipIsTextObject ? ShipSelectTipText.SceneObject : ShipSelectTipGameObject;

    private static string Bonus(int percent, MONEY_TYPE money) =>
        Util.WrapHyperQuadBefore(
            "+" + percent.ToString(CultureInfo.InvariantCulture) + "%",
            Util.GetMoneyTypeStyle(money)
        );
}
