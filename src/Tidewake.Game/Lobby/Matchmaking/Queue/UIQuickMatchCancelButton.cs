/*
 * Runs the waiting panel: a clock, an estimate, team chat and a way to cancel. OnStartMatch opens
 * it for a match and StartDuelInvite for a duel; both keep the caller's cancel callback in
 * OnCancel and start the clock after SetVisible, which stops earlier timers. UpdateMatchTime then
 * ticks each second and can give a waiting team member the Cancel button. The button, Escape and
 * the duel's timeout end in OnCancelMatch, which calls the callback and closes the panel.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The panel shown while the player waits for a match, or for the answer to a duel.</summary>
public partial class UIQuickMatchCancelButton : MonoSingleton<UIQuickMatchCancelButton>, IEscapeListener
{
    private const int BattleSystem = 3;
    private const int FleetMatchSecondsKey = 42;
    private const int MemberWaitSecondsKey = 224;
    private const int DuelSystem = 7;
    private const int DuelWaitSecondsKey = 3;
    private const int ChatLines = 4;
    private const float FadeSeconds = 0.2f;

    public SceneObject Panel;
    public BlurImage? Background;
    public Text? MatchTitle;
    public Text MatchTimeText;
    public SceneObject CancelButton;
    public Text? MatchHintText;
    public MatchPlayersInfo MatchDetailsPanel;
    public SceneObject PredictMatchTimeGameObject;
    public Text CancelMatchRemindText;
    public SceneObject ChatObj;
    public UIChatWindow ChatWindowTemplate;
    public Transform ChatParentTrans;
    public Text? ModeText;
    public RawImage? ModeIcon;

    /// <summary>
    /// Created on the first allowed match and reused; later matches just show or hide its parent.
    /// </summary>
    private UIChatWindow? mChatWindow;
    private Action? OnCancel;
    private float mStartMatchTime;

    /// <summary>Seconds after which a team's member may cancel too.</summary>
    private int mWaitTime;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    /// <param name="predictedSeconds">0 or less when the server gives none.</param>
    /// <param name="begin">The clock goes on from this message's count.</param>
    public void OnStartMatch(GAME_MODE mode, int predictedSeconds, Action? onCancel, match_game_begin? begin = null)
    {
        UILoading.sInstance.Hide();
        MatchDetailsPanel.OnStartMatch(mode);
        CreateChatWindow();
        SetVisible(true);
        SetCancelBtnVisible(true);
        // Has to follow SetVisible, whose CancelInvoke would stop the clock again.
        StartClock(onCancel, begin?.PastTimeSec ?? 0);
        ModeText?.Value = GameMatchManager.GetModeText(mode);
        ResourceLoadHelper.LoadTexture(FormTeamDataManager.GetBattleInviteIconPath(mode), ModeIcon);

        if (predictedSeconds < 1 && mode == GAME_MODE.GmFleetBattle)
            predictedSeconds = SystemConfigDataManager.sInstance.GetValue(
                BattleSystem,
                FleetMatchSecondsKey,
                predictedSeconds
            );
        MatchHintText?.Value = Loc.Format(
            "LOC_MATCH_TIME",
            predictedSeconds >= 1 || mode == GAME_MODE.GmFleetBattle ? predictedSeconds : UsualSeconds(mode)
        );
        // Comes after the fleet battle lookup, so that a configured estimate also makes the
        // caption visible.
        PredictMatchTimeGameObject.SetActive(predictedSeconds > 0);
        MatchTitle?.Value = Loc.Text(mode == GAME_MODE.GmDuel ? "LOC_DUEL_ROOM_TITLE" : "LOC_MATCHING");
    }

    public void StartDuelInvite(Action? onCancel)
    {
        SetVisible(true);
        StartClock(onCancel, 0);
        var seconds = SystemConfigDataManager.sInstance.GetValue(DuelSystem, DuelWaitSecondsKey);
        // Withdraws the invitation when nobody answers in time. Opening the panel for a match
        // clears this timer through SetVisible.
        Invoke(OnCancelMatch, seconds);
        MatchHintText?.Value = Loc.Format("LOC_MATCH_DUEL_TIME", seconds);
        MatchTitle?.Value = Loc.Text("LOC_DUEL_WAITTING");
    }

    /// <summary>
    /// Hiding the button also loads the wait after which UpdateMatchTime brings it back. The
    /// reminder appears just for a hidden button in a team.
    /// </summary>
    public void SetCancelBtnVisible(bool isVisible)
    {
        CancelButton.SetActive(isVisible);
        if (!isVisible)
        {
            mWaitTime = SystemConfigDataManager.sInstance.GetValue(BattleSystem, MemberWaitSecondsKey);
            CancelMatchRemindText.Value = Loc.Format("LOC_TEAM_MATCHING_CANCLE_TIPS", mWaitTime);
        }
        CancelMatchRemindText.SceneObject.SetActive(!isVisible && Player.TeamDataMangaer.IsInTeam);
    }

    /// <summary>
    /// Reports whether the whole panel is open, whatever the state of the Cancel button.
    /// </summary>
    public bool GetCancelBtnShowState() => Panel.ActiveSelf;

    public void OnCancelMatch()
    {
        UILoading.sInstance.Show(1, 1);
        AnalyticsManager.UiInteraction("game_matching", "matchmaking_cancel_btn", "", "btn");
        var cancel = OnCancel;
        // Cleared before the call, so that a second cancel, even one made from inside the
        // callback, does not run it again.
        OnCancel = null;
        cancel?.Invoke();
        SetVisible(false);
    }

    public void SetVisible(bool isVisible)
    {
        // Stops every timer of this component, both the clock and the duel's timeout, so timers
        // must be started after this call.
        CancelInvoke();
        Panel.SetActive(isVisible);
        if (isVisible)
        {
            Background?.FadeIn(FadeSeconds);
            EscapeListenerManager.sInstance.AddListener(this);
        }
        else
        {
            Background?.FadeOut(FadeSeconds);
            EscapeListenerManager.Forget(this);
        }
    }

    public void UpdateMatchTime()
    {
        var seconds = (int)(Time.RealSinceStartup - mStartMatchTime);
        MatchTimeText.Value = Util.TimeMSFormat(seconds);
        // With a wait of 30 the button stays hidden at 29 seconds and returns at 30. That call
        // also hides the reminder, so the condition fails from then on. Without a visible reminder
        // the button is not brought back here.
        if (CancelMatchRemindText.SceneObject.ActiveSelf && !CancelButton.ActiveSelf && seconds >= mWaitTime)
            SetCancelBtnVisible(true);
    }

    public void CreateChatWindow()
    {
        // Chat needs a team, and either an age limit or the youth protection setting turns it off.
        var isAllowed =
            Player.TeamDataMangaer.IsInTeam
            && !Player.AgeLimitRuntimeManager.IsAgeLimitChat
            && !Player.VelmoraYouthProtectData.IsAntiBullyOpen;
        if (isAllowed && mChatWindow == null)
        {
            mChatWindow = Instantiate(ChatWindowTemplate, ChatParentTrans);
            mChatWindow.VisibleChatItemCount = ChatLines;
        }
        ChatObj.SetActive(isAllowed);
    }

    public void onEscape()
    {
        // Escape must not let a member leave before the Cancel button is available.
        if (CancelButton.ActiveInHierarchy)
            OnCancelMatch();
    }

    protected override void Start() => Player.TeamDataMangaer.OpenMatchBeginBox();

    /// <summary>
    /// Covers destruction while the panel is open, when SetVisible(false) has not removed the
    /// listener.
    /// </summary>
    protected override void ReleaseOnDestroy() => EscapeListenerManager.Forget(this);

    private static int UsualSeconds(GAME_MODE mode) => (int)mode is 2 or 3 or 4 or 6 or 15 or 16 ? 15 : 3;

    /// <summary>
    /// Moves the start back by the time already waited: at 100 seconds with 20 past, the start is
    /// 80 and the clock shows 20 at once.
    /// </summary>
    private void StartClock(Action? onCancel, float secondsPast)
    {
        (mStartMatchTime, OnCancel) = (Time.RealSinceStartup - secondsPast, onCancel);
        UpdateMatchTime();
        InvokeRepeating(UpdateMatchTime, 0, 1);
    }
}
