/*
 * Keeps the lobby in step with two cached inputs, the activity and the survive row, which Start
 * reads before the first SetUI. The clock refreshes the battle-time flag and a ship change
 * refreshes the selection code; UpdateButtonStatus combines the two into the state of the battle
 * button. Tier limits from the row and class limits from ClassLimit feed the labels, the selection
 * check and the ship picker's filter alike, so the three agree. Work common to event lobbies goes
 * to EventLobbyPanel's static helpers.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The lobby of defend to the death: the shared event lobby with the mode's design row for tiers and class limits,
/// a normal or hard difficulty for a new team, the player's best score, and the score bar with its three reward boxes.
/// </summary>
public partial class UIDefendToTheDeathBattlePage : UIComponent
{
    /// <summary>
    /// The clock first ticks 0.1 seconds after the page is enabled, then every 60 seconds, so the
    /// button can follow a battle window's opening or closing up to a minute late.
    /// </summary>
    private const float FirstClockSeconds = 0.1f;
    private const float ClockSeconds = 60;

    /// <summary>
    /// Both names and numbers matter: UpdateSelectTip uses the name as the localization key, and
    /// the numbers must match the codes of EventLobbyPanel.CurrentShipCondition and of the
    /// namespace's own ShipSelectErrorCode, since values are cast between them.
    /// </summary>
    public enum ShipSelectErrorCode
    {
        None = 0,
        LOC_TS_SHIP_LEVEL_ERROR = 1,
        LOC_TS_SHIP_TYPE_ERROR = 2,
        LOC_SHIP_INUSE_TIPS_2 = 3,
    }

    public SceneObject DisableBtnGameObject = null!;
    public SceneObject EnableBtnGameObject = null!;
    public SceneObject CreateTeamBtnObj = null!;
    public SceneObject CreateTeamDisableObj = null!;
    public Text ActivityTimeText = null!;
    public Text ServerTimeText = null!;
    public Text BattleDailyTimeText = null!;
    public Text BattleEndTitleText = null!;
    public Text BattleEndTimeText = null!;
    public Text SelectShipLevelText = null!;
    public Text ShipSelectTipText = null!;
    public Text BestScoreText = null!;
    public SceneObject ShipSelectTipGameObject = null!;
    public Transform ShipParent = null!;
    public UIShipPackageShipButton ShipPrefab = null!;
    public UIShipSelect ShipSelectTemplate = null!;
    public Transform? ShipSelectRoot;
    public ShipTypeLimit[] ShipTypeLimits = [];
    public Toggle NormalToggle = null!;
    public Toggle DifficultToggle = null!;

    private PveSurviveData? mPveSurviveData;
    private ActivityConfigDefendToTheDeathBattle? mActivityConfigDefendToTheDeathBattle;
    private UIShipPackageShipButton? mCurrShip;
    private UIShipSelect? mShipSelect;
    private bool mIsInBattleTime;
    /// <summary>
    /// Holds None, which reads as selectable, until UpdateSelectTip first runs. UpdateButtonStatus
    /// trusts this cached value and does not check the ship again.
    /// </summary>
    private ShipSelectErrorCode mSelectCode;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public ActivityConfigDefendToTheDeathBattle? Activity => mActivityConfigDefendToTheDeathBattle;
    public bool IsInBattleTime => mIsInBattleTime;
    public ShipSelectErrorCode SelectCode => mSelectCode;

    /// <summary>
    /// Replaces only the cached activity; the labels keep showing the former one until SetUI runs.
    /// </summary>
    public void RefreshActivity() =>
        mActivityConfigDefendToTheDeathBattle = AnnounceDataManager.sInstance.GetDefendToTheDeathBattleActivity();

    /// <summary>
    /// Tolerates missing data: without an activity the dates and daily windows are blank and the
    /// best score is 0, without a row the tiers are blank, and without either one every class limit
    /// shows 0.
    /// </summary>
    public void SetUI()
    {
        UpdateTime();
        OnCurrShipChange();
        var config = mActivityConfigDefendToTheDeathBattle;
        var row = mPveSurviveData;
        ActivityTimeText.Value = config is null
            ? ""
            : EventLobbyPanel.Dates(config.BaseConfig.GetBeginDateTime(), config.GetActiveEndDateTime());
        BattleDailyTimeText.Value = config is null ? "" : EventLobbyPanel.DailyWindows(config.TimeList);
        SelectShipLevelText.Value = row is null ? "" : EventLobbyPanel.ShipTiers(row.MatchLevelMin, row.MatchLevelMax);
        UpdateSelectTip();
        foreach (var limit in ShipTypeLimits)
            limit.SetNum(ClassLimit((int)limit.ShipType));
        BestScoreText.Value = (config?.GetMaxScore() ?? 0).ToString(CultureInfo.InvariantCulture);
        UpdateButtonStatus();
        UpdateRewardUI();
    }

    public void UpdateTime()
    {
        var config = mActivityConfigDefendToTheDeathBattle;
        mIsInBattleTime = config is { IsInBattleTime: true };
        // The daily windows are passed only while the activity itself is running; before and after
        // it the clock gets null, even though the activity is still cached.
        EventLobbyPanel.ShowClock(
            ServerTimeText,
            BattleEndTitleText,
            BattleEndTimeText,
            config is { IsInActivityTime: true } ? config.TimeList : null
        );
        UpdateButtonStatus();
    }

    public void OnCurrShipChange()
    {
        EventLobbyPanel.ShowCurrentShip(ref mCurrShip, ShipPrefab, ShipParent);
        UpdateSelectTip();
        UpdateButtonStatus();
    }

    /// <summary>
    /// Without an activity or a row the answer is the level error, not None, so the battle button
    /// stays disabled until both are loaded. Otherwise the helper's number is cast as it is: 2
    /// becomes LOC_TS_SHIP_TYPE_ERROR.
    /// </summary>
    public ShipSelectErrorCode GetShipSelectCondition() =>
        mActivityConfigDefendToTheDeathBattle is not null && mPveSurviveData is { } row
            ? (ShipSelectErrorCode)
                EventLobbyPanel.CurrentShipCondition(row.MatchLevelMin, row.MatchLevelMax, ClassLimit)
            : ShipSelectErrorCode.LOC_TS_SHIP_LEVEL_ERROR;

    /// <summary>
    /// Refreshes the code and its tip but not the button, so callers must run UpdateButtonStatus
    /// afterwards.
    /// </summary>
    public void UpdateSelectTip()
    {
        mSelectCode = GetShipSelectCondition();
        var isBlocked = mSelectCode != ShipSelectErrorCode.None;
        ShipSelectTipGameObject.SetActive(isBlocked);
        if (!isBlocked)
            return;
        // Missing data also gives the level error; without this check the tip would blame the
        // ship's tier when there is nothing to compare it with.
        ShipSelectTipText.Value =
            mActivityConfigDefendToTheDeathBattle is null || mPveSurviveData is null
                ? ""
                : Loc.Text(mSelectCode.ToString(), ((Lobby.ShipSelectErrorCode)mSelectCode).Sheet());
    }

    public void UpdateButtonStatus()
    {
        // Both conditions must hold: a fitting ship outside the daily window still leaves the
        // button disabled.
        var usable = mSelectCode == ShipSelectErrorCode.None && mIsInBattleTime;
        EnableBtnGameObject.SetActive(usable);
        DisableBtnGameObject.SetActive(!usable);
    }

    /// <summary>
    /// Given to ToggleShipSelect as a callback, to fill the picker with ships filtered by the same
    /// tiers and class limits that GetShipSelectCondition checks.
    /// </summary>
    public void SetShipChoose()
    {
        if (mShipSelect == null || mPveSurviveData is not { } row)
            return;
        mShipSelect.ChooseGroup.InitChoosePanel(
            true,
            EventLobbyPanel.ShipFilter(row.MatchLevelMin, row.MatchLevelMax, ClassLimit)
        );
    }

    public void OnChangeShipClick() =>
        EventLobbyPanel.ToggleShipSelect(ref mShipSelect, ShipSelectTemplate, ShipSelectRoot, SetShipChoose);

    public void OnQuickBattleClick()
    {
        if (mActivityConfigDefendToTheDeathBattle is { } config)
            // The mode is read again at a cancel: the activity may have been fetched anew meanwhile.
            EventLobbyPanel.StartQuickBattle(config.GameMode, () => mActivityConfigDefendToTheDeathBattle?.GameMode);
    }

    public void OnCreateTeamClick()
    {
        // The last argument is the difficulty: 0 while NormalToggle is on, otherwise 1.
        // DifficultToggle is not read here.
        if (mActivityConfigDefendToTheDeathBattle is { } config)
            Player.TeamDataMangaer.SendForCreateTeamReq(config.GameMode, 0, NormalToggle.IsOn ? 0 : 1);
    }

    public void OnTeamOperateResult(team_operate_result message) => EventLobbyPanel.HideQuickMatchOnAnswer(message);

    public void OnShowCommentClick() =>
        UICommentBox.sInstance.ShowLocId("LOC_TEAM_SKIRMISH", "LOC_MODE_TS_BATTLE_HINT");

    public void OnClickPveExistenceHelp() => UICommentBox.sInstance.ShowLocId("LOC_GAME_MODE_46", "LOC_PVEMODE_HINT");

    public void OnShowRankRewardClick()
    {
        if (mActivityConfigDefendToTheDeathBattle is { } config)
            UICommonRankRewardBox.Show()?.SetInfo((int)config.GameMode);
    }

    protected override void Start()
    {
        var limited = Player.AgeLimitRuntimeManager.IsAgeLimitTeam;
        CreateTeamBtnObj.SetActive(!limited);
        CreateTeamDisableObj.SetActive(!limited);
        mPveSurviveData = PveSurviveDataManager.sInstance.PveSurviveData;
        RefreshActivity();
        Player.ShipPackage.OnCurrentAcitveShipChanged += OnCurrShipChange;
        // Must follow the two loads above: SetUI reads the cached row and activity and fetches
        // neither.
        SetUI();
    }

    protected override void OnEnable()
    {
        InvokeRepeating(UpdateTime, FirstClockSeconds, ClockSeconds);
        NetworkManager.sInstance.RegisterOnMessageReceived<team_operate_result>(OnTeamOperateResult);
        Player.AnnounceData.OnGetRewardResponse += OnAccumulativeRewardResponse;
    }

    protected override void OnDisable()
    {
        CancelInvoke(UpdateTime);
        // The null check lets disabling go on to the reward handler when the network manager is
        // already gone.
        NetworkManager.sInstance?.UnregisterOnMessageReceived<team_operate_result>(OnTeamOperateResult);
        Player.AnnounceData.OnGetRewardResponse -= OnAccumulativeRewardResponse;
    }

    /// <summary>
    /// The ship handler was added in Start, not OnEnable, so it is removed here; a ship change
    /// while the page is disabled still updates it.
    /// </summary>
    protected override void OnDestroy()
    {
        Player.ShipPackage.OnCurrentAcitveShipChanged -= OnCurrShipChange;
        mShipSelect?.ChooseGroup.ResetChoosePanel();
    }

    private int ClassLimit(int shipType) =>
        mActivityConfigDefendToTheDeathBattle is { } config && mPveSurviveData is { } row
            ? config.GetShipMaxNum(shipType, row)
            : 0;
}
