using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The lobby of defend to the death: the shared event lobby with the mode's design row for tiers and class limits,
/// a normal or hard difficulty for a new team, the player's best score, and the score bar with its three reward boxes.
/// </summary>
public partial class UIDefendToTheDeathBattlePage : UIComponent
{
    private const float FirstClockSeconds = 0.1f;
    private const float ClockSeconds = 60;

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
    private ShipSelectErrorCode mSelectCode;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public ActivityConfigDefendToTheDeathBattle? Activity => mActivityConfigDefendToTheDeathBattle;
    public bool IsInBattleTime => mIsInBattleTime;
    public ShipSelectErrorCode SelectCode => mSelectCode;

    public void RefreshActivity() =>
        mActivityConfigDefendToTheDeathBattle = AnnounceDataManager.sInstance.GetDefendToTheDeathBattleActivity();

    public void SetUI()
    {
        UpdateTime();
        OnCurrShipChange();
        var config = mActivityConfigDefendToTheDeathBattle;
        var row = mPveSurviveData;
        var localization = LocalizationManager.sInstance;
        ActivityTimeText.Value = config is null
            ? ""
            : string.Format(
                CultureInfo.InvariantCulture,
                "{0}-{1}",
                localization.GetDateTimeByLanguage(config.BaseConfig.GetBeginDateTime()),
                localization.GetDateTimeByLanguage(config.GetActiveEndDateTime())
            );
        BattleDailyTimeText.Value = config is null
            ? ""
            : string.Join("\n", config.TimeList.Select(window => window.GetTimeString()));
        SelectShipLevelText.Value = row is null
            ? ""
            : string.Format(
                CultureInfo.InvariantCulture,
                "{0}({1}-{2})",
                Loc.Text("LOC_CHOSE_ACTIVE_SHIP"),
                Util.ToRoman(row.MatchLevelMin),
                Util.ToRoman(row.MatchLevelMax)
            );
        UpdateSelectTip();
        foreach (var limit in ShipTypeLimits)
            limit.SetNum(ClassLimit((int)limit.ShipType));
        BestScoreText.Value = (config?.GetMaxScore() ?? 0).ToString(CultureInfo.InvariantCulture);
        UpdateButtonStatus();
        UpdateRewardUI();
    }

    public void UpdateTime()
    {
        var now = Player.LocalServerUTCDateTime;
        ServerTimeText.Value = now.ToString("HH:mm", CultureInfo.InvariantCulture);
        var config = mActivityConfigDefendToTheDeathBattle;
        mIsInBattleTime = config is { IsInBattleTime: true };
        if (config is { IsInActivityTime: true })
        {
            if (config.TimeList.Find(window => window.IsInTime(now)) is { } open)
            {
                BattleEndTitleText.Value = Loc.Text("LOC_LADDER_BATTLE_LEFT");
                BattleEndTimeText.Value = EventLobbyPanel.TimeLeft(open.GetEndSeconds() - Util.GetTodaySeconds(now));
            }
            else
            {
                BattleEndTitleText.Value = Loc.Text("LOC_LADDER_BATTLE_NEXT");
                BattleEndTimeText.Value = AnnounceDataManager.sInstance.GetStartTime(config.TimeList);
            }
        }
        else
        {
            BattleEndTitleText.Value = "";
            BattleEndTimeText.Value = Loc.Text("LOC_TS_EVENT_END");
        }
        UpdateButtonStatus();
    }

    public void OnCurrShipChange()
    {
        if (mCurrShip != null)
            Destroy(mCurrShip.SceneObject);
        mCurrShip = Instantiate(ShipPrefab, ShipParent, keepWorldPose: false);
        mCurrShip.Transform.SetAsFirstSibling();
        mCurrShip.ShowAsPicture(Player.ShipPackage.CurrentActive);
        UpdateSelectTip();
        UpdateButtonStatus();
    }

    public ShipSelectErrorCode GetShipSelectCondition()
    {
        var ship = Player.ShipPackage.CurrentActive;
        if (mActivityConfigDefendToTheDeathBattle is null || mPveSurviveData is not { } row)
            return ShipSelectErrorCode.LOC_TS_SHIP_LEVEL_ERROR;
        if (ship?.CurrentLevelInfo is not { } level)
            return ShipSelectErrorCode.LOC_TS_SHIP_LEVEL_ERROR;
        return (ShipSelectErrorCode)
            ShipSelectErrorCodes.Of(
                level.DescLevel,
                ClassLimit(level.Type),
                Player.ShipPackage.IsCurrentActiveShipInBattle(),
                row.MatchLevelMin,
                row.MatchLevelMax
            );
    }

    public void UpdateSelectTip()
    {
        mSelectCode = GetShipSelectCondition();
        var isBlocked = mSelectCode != ShipSelectErrorCode.None;
        ShipSelectTipGameObject.SetActive(isBlocked);
        if (!isBlocked)
            return;
        var sheet =
            mSelectCode == ShipSelectErrorCode.LOC_SHIP_INUSE_TIPS_2 ? LOC_TYPE.l_error_code : LOC_TYPE.l_common;
        ShipSelectTipText.Value =
            mActivityConfigDefendToTheDeathBattle is null || mPveSurviveData is null
                ? ""
                : Loc.Text(mSelectCode.ToString(), sheet);
    }

    public void UpdateButtonStatus()
    {
        var usable = mSelectCode == ShipSelectErrorCode.None && mIsInBattleTime;
        EnableBtnGameObject.SetActive(usable);
        DisableBtnGameObject.SetActive(!usable);
    }

    public void SetShipChoose()
    {
        if (mShipSelect == null || mPveSurviveData is not { } row)
            return;
        var filter = new FilterConfig();
        for (var tier = row.MatchLevelMin; tier <= row.MatchLevelMax; tier++)
            filter.ChoseLevel.Add(tier);
        for (var type = 1; type <= 4; type++)
        {
            if (ClassLimit(type) > 0)
                filter.ChoseType.Add(type);
        }
        mShipSelect.ChooseGroup.InitChoosePanel(true, filter);
    }

    public void OnChangeShipClick()
    {
        if (mShipSelect == null)
        {
            mShipSelect = Instantiate(ShipSelectTemplate, ShipSelectRoot, keepWorldPose: false);
            mShipSelect.Initialize(isStationSelect: false, isShipComparisonList: false, null);
            SetShipChoose();
        }
        mShipSelect.SetVisible(!mShipSelect.IsVisible);
    }

    public void OnQuickBattleClick()
    {
        if (mActivityConfigDefendToTheDeathBattle is not { } config)
            return;
        Player.TeamDataMangaer.SendTeamFastJoin(true, config.GameMode);
        UIQuickMatchCancelButton.sInstance.OnStartMatch(
            config.GameMode,
            SystemConfigDataManager.sInstance.GetFastJoinTeamMatchTime(),
            () =>
            {
                // The mode is read again: the activity may have been fetched anew meanwhile.
                if (mActivityConfigDefendToTheDeathBattle is { } current)
                    Player.TeamDataMangaer.SendTeamFastJoin(false, current.GameMode);
                UILoading.sInstance.Hide();
            }
        );
    }

    public void OnCreateTeamClick()
    {
        if (mActivityConfigDefendToTheDeathBattle is { } config)
            Player.TeamDataMangaer.SendForCreateTeamReq(config.GameMode, 0, NormalToggle.IsOn ? 0 : 1);
    }

    public void OnTeamOperateResult(team_operate_result message)
    {
        if (message.Type == TEAM_OPERATE_TYPE_E.ToteFastJoinReq)
            UIQuickMatchCancelButton.sInstance.SetVisible(false);
    }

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
        NetworkManager.sInstance?.UnregisterOnMessageReceived<team_operate_result>(OnTeamOperateResult);
        Player.AnnounceData.OnGetRewardResponse -= OnAccumulativeRewardResponse;
    }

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
