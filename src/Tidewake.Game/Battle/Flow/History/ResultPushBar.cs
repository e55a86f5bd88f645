using static Client.GAME_MODE;

namespace Tidewake.Game.Battle;

/// <summary>Slides in, one after another, the results of battles that ended after the player had left them.</summary>
public partial class ResultPushBar : UIComponent
{
    private const float QuietTime = 3;
    private const float mBarMoveTime = 0.5f;
    private const float mShowTime = 5;
    private const string MoneyLine =
        "{0} <quad class=\"{1}\">         {2} <quad class=\"{3}\">        {4} <quad class=\"{5}\">";
    private const string LeagueMoneyLine = MoneyLine + "        {6} <quad class=\"{7}\">";

    private static readonly Vector2 mShowPos = new(0, -64);
    private static readonly Vector2 mHidePos = new(0, 64);

    public SceneObject PushBarObj = null!;
    public Button CheckDetailBtn = null!;
    public Text BattleTimeText = null!;
    public Text GameModeText = null!;
    public Text BattleResultText = null!;
    public RawImage GameModeRawImage = null!;
    public HyperText RewardText = null!;

    private readonly List<BattleData> mPushDataList = [];
    private RectTransform mPushBarRectTrans = null!;
    private BattleData? mBattleData;
    private bool mIsShow;
    private bool mIsAtHome;

    /// <summary>
    /// A pop-up stood over the bar, or the captain was on another page, while it was on show, so its record has not yet
    /// been seen.
    /// </summary>
    private bool mWasCovered;

    /// <summary>
    /// The captain has moved or pressed something since the record came into view. A result that ends a battle he left
    /// comes minutes later, often to a harbour that nobody is looking at; its time starts once he is there.
    /// </summary>
    private bool mIsAttended;

    private static BattleResultPushDataManager Results => PlayerDataManager.sInstance.ResultPushDataManager;

    public void AddNewPushData(BattleData battle)
    {
        mPushDataList.Add(battle);
        if (!mIsShow)
            ShowPushBar();
    }

    public void OnClickCheckBtn()
    {
        if (mBattleData is not { } battle)
            return;
        UIManager.sInstance.OpenPage<PvpBattleResultPanel>(UIPAGE_TYPE.BATTLE_RESULT_PANEL, page =>
        {
            page.SetUIOnBattleRecordPanel(battle);
            // The bar may already have stood aside for the page that now reads its record.
            if (mBattleData != battle)
                return;
            // A click on the bar is the captain's touch, whatever this frame's events showed before the page opened.
            CancelInvoke(ShowTimeEnd);
            (mIsAttended, mWasCovered) = (true, false);
            ShowTimeEnd();
        });
    }

    protected override void Awake()
    {
        mPushBarRectTrans = (RectTransform)PushBarObj.Transform;
        HideBar();
        CheckDetailBtn.OnClick.AddListener(OnClickCheckBtn);
    }

    protected override void OnEnable() => Invoke(DelayEnable, QuietTime);

    // Delayed calls run on while the screen is switched off, as it is for a battle: a record on show would end its
    // time unseen and be dropped. It stays in the push list instead, and is shown again when the bar is next enabled.
    protected override void OnDisable()
    {
        CancelInvoke(DelayEnable);
        CancelInvoke(ShowTimeEnd);
        CancelInvoke(ShowPushBar);
        Results.OnAddNewPushData -= AddNewPushData;
        if (!mIsShow)
            return;
        mBattleData = null;
        (mIsShow, mWasCovered, mIsAttended) = (false, false, false);
        mPushBarRectTrans.KillTweens();
        mPushBarRectTrans.AnchoredPosition = mHidePos;
    }

    private static bool IsAvailableLeagu(GAME_MODE mode) =>
        PlayerDataManager.sInstance.LeagueDataManager is { IsNotStart: false, IsAvailableSeason: true }
        && mode
            is GmTeamFlag
                or GmTeamKill
                or GmTeamRandom
                or GmTeamKillEx
                or GmRankBattle
                or GmTeamMultiFlag
                or GmTeamBase
                or GmBefall
                or GmBefallMultiFlag
                or GmBefallBase;

    private void DelayEnable()
    {
        mPushDataList.Clear();
        mPushDataList.AddRange(Results.PushDataList);
        ShowPushBar();
        Results.OnAddNewPushData += AddNewPushData;
    }

    private void ShowPushBar()
    {
        // Delayed calls go on while the bar's screen is hidden, where a result would pass unseen.
        if (IsInvoking() || !IsActiveAndEnabled || IsOverAResult)
            return;
        mBattleData = mPushDataList.FirstOrDefault();
        if (mBattleData == null)
            return;
        SetUI(mBattleData);
        ShowBar();
        Invoke(ShowTimeEnd, mShowTime);
    }

    private void ShowTimeEnd()
    {
        // A record that a pop-up hid, or that came while nobody touched the game, is shown on until it has had its time
        // in the open before the captain.
        if (mIsShow && (mWasCovered || !mIsAttended))
        {
            mWasCovered = false;
            Invoke(ShowTimeEnd, mShowTime);
            return;
        }
        HideBar();
        if (mBattleData != null)
            RemovePushData(mBattleData.RoomId);
        Invoke(ShowPushBar, mBarMoveTime * 2);
    }

    private void RemovePushData(int roomId)
    {
        mPushDataList.Remove(mPushDataList.Find(battle => battle.RoomId == roomId)!);
        Results.RemovePushData(roomId);
    }

    private void ShowBar()
    {
        mIsAtHome = IsAtHome;
        PlaceRoom(mIsAtHome);
        Slide(isShown: true);
    }

    private static bool IsAtHome => UIManager.sInstance.TopBar.LeftButtonsPanel.ActiveSelf;

    // A page opened or closed while the bar is shown takes it along to its room. On a page the bar is only a strip of
    // the top bar that a captain reading the page passes over, so its record stays until he is back home and it has
    // had its time there.
    protected override void LateUpdate()
    {
        if (mIsShow && IsOverAResult)
            StandAside();
        else if (!mIsShow && mPushDataList.Count > 0 && !IsInvoking())
            ShowPushBar();
        if (mIsShow && mIsAtHome != IsAtHome)
            PlaceRoom(mIsAtHome = !mIsAtHome);
        mWasCovered |= mIsShow && (IsCovered || !mIsAtHome);
        if (mIsShow && !mIsAttended && (Input.AnyHeld || !Input.Events.IsEmpty))
            Attend();
    }

    // The record's time runs from the captain's first touch: waking the game from power saving counts, and so does any
    // move of the pointer over the harbour.
    private void Attend()
    {
        (mIsAttended, mWasCovered) = (true, false);
        if (!IsInvoking(ShowTimeEnd))
            return;
        CancelInvoke(ShowTimeEnd);
        Invoke(ShowTimeEnd, mShowTime);
    }

    /// <summary>
    /// A battle's result page is open: its top bar's title is that battle's, and another battle's record beside it
    /// would read as its own.
    /// </summary>
    private static bool IsOverAResult => UIManager.sInstance.CurrentPage is PvpBattleResultPanel;

    /// <summary>The bar slides away before a result page, its record kept to be shown when the page is gone.</summary>
    private void StandAside()
    {
        CancelInvoke(ShowTimeEnd);
        HideBar();
    }

    /// <summary>Something, such as a pop-up, stands over the bar's button where it has come to rest.</summary>
    private bool IsCovered =>
        Vector2.Distance(mPushBarRectTrans.AnchoredPosition, mShowPos) < 1
        && EventSystem.HitTest(CheckDetailBtn.RectTransform.ScreenRect.Center) is { } top
        && !top.Transform.IsChildOf(PushBarObj.Transform);

    private void HideBar() => Slide(isShown: false);

    private void Slide(bool isShown)
    {
        (mIsShow, mWasCovered, mIsAttended) = (isShown, false, false);
        mPushBarRectTrans.KillTweens();
        mPushBarRectTrans.TweenAnchoredPosition(isShown ? mShowPos : mHidePos, mBarMoveTime);
    }

    private void SetUI(BattleData battle)
    {
        var mode = (GAME_MODE)battle.GameMode;
        var (outcome, colour) = battle.BattleResult switch
        {
            < 0 => ("LOC_DRAW_SINGLE", Theme.Bright),
            0 => ("LOC_FAILED_SINGLE", Theme.Enemy),
            _ => ("LOC_WIN_SINGLE", Theme.Gold),
        };
        (BattleResultText.Value, BattleResultText.Color) = (Loc.Text(outcome) + "!", colour);
        ResourceLoadHelper.LoadTexture(
            $"{GlobalDefine.LOADINGSCREEN_BASE_PATH}ModeIcon_{battle.GameMode:00}{(battle.BattleResult == 0 ? "_f" : "")}",
            GameModeRawImage
        );
        GameModeText.Value = GameMatchManager.GetGameModeStr(mode);
        BattleTimeText.Value = battle.BattleTime;
        var line = string.Format(
            IsAvailableLeagu(mode) ? LeagueMoneyLine : MoneyLine,
            Util.ToThousand(battle.Silver),
            "silver",
            Util.ToThousand(battle.Honor),
            "honor",
            Util.ToThousand(battle.PrivateHonor),
            "privatehonor",
            (battle.LeagueChangeScore > 0 ? "+" : "") + Util.ToThousand(battle.LeagueChangeScore),
            "jiangbei"
        );
        RewardText.Value = Util.WrapColor(line, Color.White);
    }
}
