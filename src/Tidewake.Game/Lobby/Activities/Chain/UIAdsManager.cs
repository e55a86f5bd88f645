namespace Tidewake.Game.Lobby;

/// <summary>
/// Picks the one pop-up that the harbour shows next. Every pop-up that it opens runs it again when it closes, and
/// each check keeps its own record of what was shown, so that successive runs walk down the chain to its end.
/// </summary>
public partial class UIAdsManager : MonoSingleton<UIAdsManager>
{
    /// <summary>The template of a login advertisement's page.</summary>
    public UIAdPage AdPagePrefab = null!;

    /// <summary>The welcome reward of an install that came through a marketing channel.</summary>
    public AttributionConversionRewardPanel rewardPanel = null!;

    /// <summary>The reward of a captain back after a long absence; it goes once its claim is settled.</summary>
    public ReturnBackRewardPanel returnRewardPanel = null!;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    /// <summary>
    /// How long the captain's hands must have been still before the chain puts a pop-up in front of him: none opens
    /// under a press, nor under the press that follows the one that shut the last, which would fall on the new one, nor
    /// while the pointer moves, as a hand does on its way to something he means to press.
    /// </summary>
    public const float QuietSeconds = 0.75f;

    /// <summary>
    /// The longest that a pointer kept moving holds a pop-up back: a hand that roams the harbour this long without a press
    /// is reaching for nothing, and what is due comes up all the same.
    /// </summary>
    public const float LongestRoamSeconds = 3f;

    private bool mIsRunDue;
    private float mLastPressAt = float.NegativeInfinity;
    private float mLastMoveAt = float.NegativeInfinity;
    private float mMovingSince = float.NegativeInfinity;

    // The chain's own windows are looked for a few times a second while a run waits, not at every frame.
    private const float LookSeconds = 0.25f;
    private float mNextLookAt = float.NegativeInfinity;
    private bool mWasOwnWindowUp;

    /// <summary>
    /// Runs the chain once, as soon as the captain's hands are still; a run asked for meanwhile is the same run, and
    /// one still due when the harbour's home page has made way for another is left to its next showing, which asks
    /// again.
    /// </summary>
    public void CheckAndShowAd()
    {
        mIsRunDue = true;
        RunWhenStill(deferred: false);
    }

    protected override void Update()
    {
        var now = Time.UnscaledNow;
        if (IsPressing)
            mLastPressAt = now;
        if (Input.PointerDelta != Vector2.Zero)
        {
            if (now - mLastMoveAt >= QuietSeconds)
                mMovingSince = now;
            mLastMoveAt = now;
        }
        if (mIsRunDue)
            RunWhenStill(deferred: true);
    }

    // Keys count as they go down; only the mouse's buttons while held, so that a key left stuck never holds it up.
    private static bool IsPressing =>
        Input.AnyPressed
        || Input.IsHeld(Key.MouseLeft)
        || Input.IsHeld(Key.MouseRight)
        || Input.IsHeld(Key.MouseMiddle);

    /// <summary>
    /// Whether the captain's hands have been still long enough, and the pointer at rest, for a pop-up or a page tutorial
    /// to come up in front of him without taking a press meant for what lay under it.
    /// </summary>
    public bool AreHandsStill
    {
        get
        {
            var now = Time.UnscaledNow;
            return !IsPressing
                && now - mLastPressAt >= QuietSeconds
                && (now - mLastMoveAt >= QuietSeconds || now - mMovingSince >= LongestRoamSeconds);
        }
    }

    private void RunWhenStill(bool deferred)
    {
        if (!AreHandsStill || IsOwnWindowUp())
            return;
        mIsRunDue = false;
        if (deferred && UIManager.sInstance?.CurrentPage is not UIShipWarehouse)
            return;
        RunChain();
    }

    /// <summary>
    /// Whether one of the windows that the chain opens stands on the screen, as the naval college, the pass's milestone,
    /// the board, the offers or the coffer that the captain opened from its button: the next pop-up comes once it is
    /// shut, so that there is never more than one of them on the screen, and neither over the one that he reads nor
    /// behind it.
    /// </summary>
    private bool IsOwnWindowUp()
    {
        var now = Time.UnscaledNow;
        if (now < mNextLookAt)
            return mWasOwnWindowUp;
        mNextLookAt = now + LookSeconds;
        return mWasOwnWindowUp =
            IsShown<UINavalCollege>()
            || IsShown<UIBattlePassMilestoneBox>()
            || IsShown<UIAdPage>()
            || IsShown<UIKorvathAds>()
            || IsShown<UICofferPanel>()
            || UIAnnouncement.sInstance is { AnnouncePrefab.ActiveInHierarchy: true }
            || SceneObject.FindFirst<UITriggerOfferPanel>() is { IsShown: true };
    }

    private static bool IsShown<T>()
        where T : Component => SceneObject.FindAll<T>().Any(window => window.SceneObject.ActiveInHierarchy);

    private void RunChain()
    {
        if (UIAnnouncement.sInstance != null)
            UIAnnouncement.sInstance.OnCloseAnnouncement -= CheckAndShowAd;
        ShowRecoveredAccountNotice();
        var harbour = ShipWareController.sInstance;
        if (
            AttributionTrackerCallbacks.sInstance?.IsShowDeepLinking() == true
            || harbour.TryGetWeekSubscriptionReward()
            || harbour.TryGetMonthSubscriptionReward()
        )
            return;
        if (
            Player.LeagueDataManager.IsShowLeaguePopup
            && SystemUnlockDataManager.sInstance.IsCurrentPlayerSystemUnlock(SystemUnlockType.League)
        )
        {
            UILeaguePopup.Show(null, isFromResultPage: false);
            return;
        }
        if (Player.TaskDataManager.FleetChanllengeRewardFleetId != 0)
        {
            UIFleetChallengeReward.Instance.Show();
            return;
        }
        if (IsBackFromSchool)
        {
            harbour.ShowPlayerVipLevelReward();
            return;
        }
        if (CheckConversion() || CheckReturnBack())
            return;
        if (mNoticesLeft > 0 && OpenNotice())
            return;
        harbour.ShowPlayerVipLevelReward();
    }

    /// <summary>
    /// How many of the harbour's notices (the promotion, the pass's milestone, the advertisements, the board, the first
    /// purchase's reward, the offers and the coffer, with the naval college) open by themselves on one arrival in the
    /// harbour. The rest wait behind their buttons for the captain, or for his next arrival, rather than meet him one
    /// after another as each is shut. The college that a promotion opens belongs to the promotion's notice.
    /// </summary>
    public const int NoticesOnArrival = 1;

    private int mNoticesLeft = NoticesOnArrival;

    /// <summary>The harbour's home page has come up again: it may open the next notice that is due.</summary>
    public void OnHarbourArrival() => mNoticesLeft = NoticesOnArrival;

    /// <summary>Whether this arrival has yet to bring its notice.</summary>
    public bool IsNoticeDue => mNoticesLeft > 0;

    /// <summary>A notice of the arrival opened outside the chain, as the promotion or the college greeting the captain.</summary>
    public void NoteNoticeShown() => mNoticesLeft--;

    // An advertisement that is passed over runs the chain again from inside its check, which spends what it opens;
    // the count only ever stops the chain, so one spent twice stops it the same.
    private bool OpenNotice()
    {
        var isOpened =
            CheckMilestone()
            || CheckAds()
            || CheckKorvathAds()
            || (
                Player.TutorialDataManger.InTriggerTutorialList.Count == 0
                && (
                    CheckAnounce()
                    || VelmFirstRechargeRewardButton.sInstance?.CheckFirstRechargeReward() == true
                    || CheckTriggerOffer()
                    || CheckCoffer()
                )
            );
        if (isOpened)
            NoteNoticeShown();
        return isOpened;
    }

    /// <summary>
    /// The pass's milestone notice that a battle's return asked for: it is asked of the pass only when this arrival may
    /// bring it, so that a return whose notice went to something else leaves it for the next.
    /// </summary>
    private static bool CheckMilestone()
    {
        var pass = Player.BattlePassRuntimeData;
        return pass.IsCheckBattlePassMilestoneNotice
            && pass.IsShowBattlePassMilestoneNotice()
            && UIBattlePassMilestoneBox.ShowBattlePassMilestoneBox() != null;
    }

    private static readonly HashSet<string> sSchools =
    [
        GlobalDefine.TUTORIAL_SCENE_NAME,
        GlobalDefine.TUTORIAL_GUN_SCENE_NAME,
        GlobalDefine.TUTORIAL_TORPEDO_SCENE_NAME,
        GlobalDefine.TUTORIAL_APHE_SCENE_NAME,
        GlobalDefine.TUTORIAL_CV_SCENE_NAME,
    ];

    /// <summary>
    /// A captain back in port from a school has his lesson to take in: the rewards that he is due still come, but the
    /// offers, advertisements and the board wait for his next arrival from anywhere else, rather than meet him one
    /// after another as each school ends.
    /// </summary>
    public static bool IsBackFromSchool => sSchools.Contains(SceneManager.sInstance.LevelLeft);

    // Signing in while the account waited for its deletion has kept it; the player is told once, and the chain
    // goes on without waiting for the box.
    private static void ShowRecoveredAccountNotice()
    {
        if (!Player.IsPlayerRecover)
            return;
        Player.IsPlayerRecover = false;
        UICommonMessageBox.ShowMessageBoxLocId(
            LOC_TYPE.l_common,
            "LOC_ACCOUNT_DELETE_LOGIN",
            CommonMessageBox.ConfirmOk,
            "LOC_ACCOUNT_DELETE_CAUTION"
        );
    }
}
