/*
 * Carries the page from its creation to its removal and chooses what fills it. InitOnAwake hides
 * the optional blocks and creates the team pages; InitOnStart then fills the page from the live
 * battle, while SetUIOnBattleRecordPanel fills it from a stored record. The live battle is shared
 * state held by BattleDataManager, and OnDestroy clears it, so nothing may count on it once the
 * page is gone. Server messages are heard only between OnEnable and OnDisable.
 */
using static Client.GAME_MODE;

namespace Tidewake.Game.Battle;

/// <summary>The harbour's page about a battle: the one just fought, or one from the history.</summary>
public partial class PvpBattleResultPanel : UIPage
{
    public SceneObject BattleInfoBG;
    public SceneObject? BattleIdObj;
    public Text? BattleIdText;
    public BattleRecordPanel BattleRecordPanel;
    public PveCoopBattleResultPanel PveCoopResultPanel;
    public UIStageBattleResult PveStageResultPanel;
    public Button UploadVideoBtn;
    public Button ScoreDetailBtn;
    public SceneObject ShareBtn;
    public SceneObject ButtonPortBack;
    public SceneObject ButtonPortToPort;
    public VideoAdsButtonController? OrdinaryAdButton;
    public VideoAdsButtonController? PremiumAdButton;
    public ResultBoardView Board = new();

    /// <summary>The player only watched a room's battle.</summary>
    public bool IsObserver;

    private readonly MessageSubscriptions mMessages = new();
    private BattleUserData? mUserResultData;
    /// <summary>
    /// SetUIOnBattleRecordPanel sets this together with mIsBattleRecord; ShowTeamBattleInfo relies
    /// on it being there whenever that flag is true.
    /// </summary>
    private BattleData? mBattleData;
    private bool mIsBattleRecord;
    private RodazeRiroDataCount? mRodazeRiroCount;

    private static BattleDataManager Live => BattleDataManager.sInstance;

    private static PlayerDataManager Account => PlayerDataManager.sInstance;

    /// <summary>
    /// Accepts the listed modes besides those that IsRoomMode knows. InitOnStart uses the answer to
    /// choose between the button that leads back and the one that leads to the port.
    /// </summary>
    public static bool IsResultOfRoomMode() =>
        GameMatchManager.IsRoomMode()
        || Live.GameMode
            is GmBefallMultiFlag
                or GmBefallBase
                or GmPveTeamExistence
                or GmPvpThireTeam
                or GmPveTeamExistenceGuard;

    public void SetUIOnBattleRecordPanel(BattleData record)
    {
        // The record's own mode decides the blocks below; Live.GameMode may tell of a different
        // battle.
        var mode = (GAME_MODE)record.GameMode;
        (mBattleData, mRodazeRiroCount, mIsBattleRecord) = (record, record.RodazeRiroCount, true);
        mHonorItemList.Clear();
        BattleRecordPanel.InitPage(record);
        ShowOwnBlocks(mode);
        ShowMoney(!GameMatchManager.IsRoomMode(mode));
        SetRewardItem(record.BattleReward);
        SetUIForWorldCup(mode);
        SetBattleResultUI(mode, record.BattleResult, record.Rank, isRecord: true);
        if (GameMatchManager.IsPveExistenceMode(mode))
            SetUIOnPveExistenceResult(mode);
        ShowBackButton(true);
        // The share box is filled from Live.PvpResult, which belongs to the live battle and not to
        // this record.
        ShareBtn.SetActive(false);
        SetBattleId(record.BattleId);
    }

    public override void FadeIn(Action? callback = null)
    {
        base.FadeIn(callback);
        // The top bar belongs to UIManager rather than to this page, so its return button is
        // pointed here each time the page fades in.
        UIManager.sInstance.TopBar.OnReturnClick = OnClickCloseBtn;
    }

    /// <summary>A hook for patches.</summary>
    public void OnClickUploadVideo() { }

    public void OnClickShowScoreDetail() => PveCoopResultPanel.ShowScoreDetail();

    public void OnClickOrdinaryAd() => OrdinaryAdButton?.OnPlayAdsClick();

    public void OnClickPremiumAd() => PremiumAdButton?.OnPlayAdsClick();

    public void ShowScreeShotShare()
    {
        // Needs both the player's own data and a live result; when Show gives no box, nothing is
        // filled.
        if (mUserResultData != null && Live.PvpResult is { } result)
            UIBattleResultShareBox.Show()?.Init(mUserResultData, result.MatchType);
    }

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        foreach (
            var block in (SceneObject?[])
                [
                    Board.GameModeRoot,
                    RodazeRiroRoot,
                    RewardTitleRoot,
                    BattleEventToggle.SceneObject,
                    ScoreDetailBtn.SceneObject,
                    BattleIdObj,
                    TeamBattleInfoPage,
                ]
        )
            block?.SetActive(false);
        ShowResultBoard(true);
        // Has to be done before InitOnStart, where an observer's result goes straight to
        // ShowTeamBattleInfo and uses the pages created here.
        SetTeamBattleInfo();
    }

    protected override void InitOnStart()
    {
        BattleInfoBG.SetActive(true);
        // Comes before the result is filled in, so that effects switched on by Celebrate are not
        // put out again.
        CloseEffect();
        // A live PvP result is tested first and wins over the mode; the modes are looked at only
        // when there is none.
        if (Live.IsShowPvpResult)
            StartOnLiveResult();
        else if (Live.GameMode is GmPveCoop or GmPveSinglePlayer)
            Log.Error("not used.");
        else if (Live.GameMode == GmPveRaid)
            SetUIOnPveRaid();
        else
            ShowMoney(false);
        (IsObserver ? TeamBattleToggle : BattleRewardToggle).IsOn = true;
        ShowBackButton(IsResultOfRoomMode());
        ShareBtn.SetActive(GameMatchManager.IsRandomPvpMode(Live.GameMode) && !GameMatchManager.IsRoomMode());
        base.InitOnStart();
    }

    protected override void OnEnable()
    {
        mMessages.Listen<match_game_begin>(ReceiveMatchBeginRsp);
        mMessages.Listen<rsp_match_game>(OnMatchResult);
    }

    protected override void OnDisable()
    {
        mMessages.RemoveAll();
        CloseEffect();
    }

    protected override void OnFadeOut()
    {
        base.OnFadeOut();
        UIManager.sInstance.RemovePage(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The offers of a video stay hidden where none is to be had, and so are never told that the page went.
        OrdinaryAdButton?.StopListening();
        PremiumAdButton?.StopListening();
        Live.BattleClear();
        Live.TeamInfoList.Clear();
        // The assignment is skipped when the player's data manager is already gone.
        Account?.ResultPushDataManager.PveExistenceBattleResult = null;
    }

    private static void Report(string element) =>
        AnalyticsManager.UiInteraction("pvp_battle_result", element, "", "btn");

    private static void CheckMvp()
    {
        // The ordering is done before the best player is asked for; the rating prompt then comes
        // only if that player's user id is the account's own.
        Live.OrderOnExploit();
        if (Merit.Best()?.UserData.UserId == Account.CurrentPlayerData.UserId)
            ShipWareController.sInstance?.ShowAppleRate();
    }

    private static void ShowSeasonReward()
    {
        // The league pop-up waits for the season reward to be closed, so that the two do not stand
        // on the screen together.
        if (Account.LadderRankManager.IsShowLadderSeasonEndReward)
            UILadderSeasonReward.Show(box => box.onClose = ShowLeaguePopup);
        else
            ShowLeaguePopup();
    }

    private static void ShowLeaguePopup() => UILeaguePopup.Show(null, isFromResultPage: true);

    private void StartOnLiveResult()
    {
        // Only a room can have observers, so outside one IsObserver keeps the value it already
        // has.
        if (GameMatchManager.IsRoomMode())
        {
            ShowMoney(false);
            IsObserver = Live.IsObserver(Account.CurrentPlayerData.RoleId);
        }
        // An observer gets the team page alone: the own result, the offer of another battle, the
        // best-player check and the pop-ups are all passed over.
        if (IsObserver)
        {
            ShowTeamBattleInfo();
            return;
        }
        ShowPvpBattleResult();
        OnceAgainBtn.SetActive(IsOnceAgainGame());
        CheckMvp();
        // A ranked battle chains its pop-ups: the score change is handed ShowSeasonReward, which
        // in turn leads to the league pop-up. Other modes go to the league pop-up at once.
        if (Live.GameMode == GmRankBattle)
            UILadderScoreChanged.Show(ShowSeasonReward);
        else
            ShowLeaguePopup();
    }

    // The stage's own panel takes the board's place, so that the board does not stand beneath it unseen.
    private void SetUIOnPveRaid()
    {
        ShowResultBoard(false);
        PveStageResultPanel.Init();
    }

    private void SetVideoBtn() => UploadVideoBtn.SceneObject.SetActive(Account.RecordData.IsRecordVideo);

    private void SetBattleId(string? id)
    {
        // A null or empty id hides the block and blanks the text; both widgets are optional.
        BattleIdObj?.SetActive(!string.IsNullOrEmpty(id));
        BattleIdText?.Value = id ?? "";
    }

    private void ShowBackButton(bool leadsBack)
    {
        // Exactly one of the two buttons is visible at a time.
        ButtonPortBack.SetActive(leadsBack);
        ButtonPortToPort.SetActive(!leadsBack);
    }
}
