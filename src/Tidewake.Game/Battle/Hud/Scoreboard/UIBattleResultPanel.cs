/*
 * Switches between the dead screen and the scoreboard and sends the player's requests for revival.
 * Awake creates the player panel that suits the mode, and Initialize ties this object to the
 * avatar's ship, whose revival closes everything. Opening goes through Show, closing through
 * HideScoreboard or ReSet. The scoreboard may lie over the dead screen, so closing it uncovers the
 * revival controls again. After OnGameEnd the dead screen no longer opens through ShowRankRevive.
 */
using static Client.GAME_MODE;

namespace Tidewake.Game.Battle;

/// <summary>The scoreboard, and what is offered to a player whose ship has been sunk.</summary>
public partial class UIBattleResultPanel : UIComponent, IEscapeListener
{
    // The HUD has waited this long before it opens the dead screen.
    private const float SecondsSinceSinking = 3;
    /// <summary>
    /// The kinds of revival sent to the server: on the countdown's end in GmWorldCup, or by the
    /// button.
    /// </summary>
    private const int ReviveByGoal = 0;
    private const int ReviveAtOnce = 1;

    public Button ReviveNowBtn;
    public Button ReturnPortBtn;
    public SceneObject DeadShow;
    public SceneObject ResultShow;
    public SceneObject ReviveTimeObj;
    public SceneObject ReviveTimerObj;
    public SceneObject BattleInfoListObj;
    public SceneObject ReviveBtnEffect;
    public UITimeCountDown TimerCountDown;
    public int LimitPlayerLevel = 3;
    public BattleMembersPanel BattleMembers;
    public RoyaleBattleMembersPanel RoyaleBattleMembers;
    public Transform TeamBattleInfoPTrans;

    /// <summary>
    /// Awake fills at most one of these two, so callers must allow for null in either.
    /// </summary>
    private BattleMembersPanel? mBattleMembersPanel;
    private RoyaleBattleMembersPanel? mRoyaleBattleMembersPanel;
    private ShipController? mAvatarShip;
    private bool mIsOver;
    /// <summary>
    /// Set when a revival was requested while the socket was down; Update then watches for the
    /// ship's return.
    /// </summary>
    private bool mIsReviveTimeOut;
    private LoadingSceneInfo? mSceneInfo;
    /// <summary>
    /// Keeps Show from adding the rows a second time.
    /// </summary>
    private bool mIsInitUserData;

    public BattleMembersPanel? BattleMembersP => mBattleMembersPanel;

    public RoyaleBattleMembersPanel? RoyaleBattleMembersPanel => mRoyaleBattleMembersPanel;

    private static InGameHudManager Root => InGameHudManager.sInstance;

    /// <summary>
    /// In these modes the timer is shown at each sinking and the observer view is left out.
    /// </summary>
    private static bool AlwaysRespawns => HudMatch.Mode is GmWorldCup or GmRebornMultiFlag or GmRebornTeamFlag;

    public void Initialize()
    {
        // Letting go of the former ship first allows repeated calls without a double subscription.
        mAvatarShip?.OnObjectReviveListener -= AvataShipRevive;
        mAvatarShip = CurrentBattle.Avatar;
        mAvatarShip?.OnObjectReviveListener += AvataShipRevive;
    }

    public void ShowRankNormal()
    {
        Show(RankPanelType.Normal);
        // Lets Escape close the scoreboard; HideScoreboard takes the listener off again.
        EscapeListenerManager.sInstance.AddListener(this);
    }

    public void ShowRankRevive()
    {
        if (mIsOver)
            return;
        if (HudMatch.Mode == GmPveCoop)
            SetDeadPanel();
        if (AlwaysRespawns)
            ReviveTimerObj.SetActive(true);
        Show(RankPanelType.Revive);
        if (
            CurrentBattle.Exists
            && !CurrentBattle.IsLocal
            && HudMatch.Info != null
            && mSceneInfo?.SceneInfo is { } scene
        )
        {
            // The buff is a fraction added to 1: -0.1 on a wait of 30 gives 27, and less the 3
            // seconds already spent the countdown starts at 24.
            var wait = (1 + PlayerDataManager.sInstance.PlayerSkill.GetReviveBuffPercent()) * scene.ReliveWaitTime;
            TimerCountDown.Start(wait - SecondsSinceSinking, "", OnCountedDown);
        }
        if (!AlwaysRespawns)
            Root.ObserverModeController.ShowObserverView();
    }

    public void ShowRankResult() => OnExitBtn();

    public void OnGameEnd()
    {
        // Has to come first: closing an open list runs its OnDisable, which turns UI2D and the
        // touch controls on again, and the lines below then hide them.
        ReSet();
        Root.GameSet.SceneObject.SetActive(false);
        Root.UI2D.SetActive(false);
        Root.UIGameModes.SetActive(false);
        HideTouchControls();
        mIsOver = true;
        TimerCountDown.Cancel();
    }

    public void Show(RankPanelType type)
    {
        HideTouchControls();
        if (type == RankPanelType.Revive)
        {
            // If the scoreboard is open, the dead screen waits beneath it with its contents hidden
            // until HideScoreboard shows them.
            DeadShow.SetActive(true);
            if (BattleInfoListObj.ActiveSelf)
                ReviveTimeObj.SetActive(false);
            return;
        }
        if (type == RankPanelType.Normal)
        {
            // The rows are created when the scoreboard is first opened, not in Awake.
            if (!mIsInitUserData)
                SetUserData();
            // Closing the list brings UI2D back through the panel's OnDisable.
            Root.UI2D.SetActive(false);
            ReviveTimeObj.SetActive(false);
            ResultShow.SetActive(true);
        }
        BattleInfoListObj.SetActive(true);
    }

    public void ReSet()
    {
        DeadShow.SetActive(false);
        HideScoreboard();
    }

    public void SetUserData()
    {
        BattleDataManager.sInstance.OrderUserDataList();
        mBattleMembersPanel?.SetOnBattle();
        mRoyaleBattleMembersPanel?.SetOnBattle();
        mIsInitUserData = true;
    }

    public void CloseBattleInfoList()
    {
        // Only the scoreboard goes; DeadShow stays as it was, so a sunk player returns to the
        // revival controls.
        HideScoreboard();
        if (Root.MountGroupController.CurrentShipMountGroup is { IsPlaneMountGroup: true })
            Root.AcRange.CurrentSightCircle?.SetVisible(true);
    }

    public void onEscape() => CloseBattleInfoList();

    public void OnReviveNowBtn()
    {
        // Otherwise the countdown could end as well and, in GmWorldCup, send a second request.
        TimerCountDown.Cancel();
        AskForRevival(ReviveAtOnce);
    }

    public void ReturnPort() =>
        UICommonMessageBox.ShowMessageBoxLocId(
            LOC_TYPE.l_common,
            "LOC_RETURN_PORT_SURE",
            CommonMessageBox.ConfirmOkAndCancel,
            onConfirm: () =>
            {
                PlayerDataManager.sInstance.BattlePassRuntimeData.IsCheckBattlePassMilestoneNotice = true;
                if (CurrentBattle.Exists)
                    BattleManager.sInstance.ReturnToPort();
            }
        );

    public void OnExitBtn()
    {
        PlayerDataManager.sInstance.PveRuntimeDataManager.LastStage = null;
        BattleDataManager.sInstance.SendExitGame();
        ReSet();
    }

    protected override void Awake()
    {
        ReviveNowBtn.SceneObject.SetActive(false);
        mIsOver = mIsReviveTimeOut = false;
        ReSet();
        // The royale gets its single list and other modes the two columns; without a mode no panel
        // is made.
        if (HudMatch.Mode == GmChiji)
            mRoyaleBattleMembersPanel = Instantiate(RoyaleBattleMembers, TeamBattleInfoPTrans);
        else if (HudMatch.Mode != null)
            mBattleMembersPanel = Instantiate(BattleMembers, TeamBattleInfoPTrans);
    }

    protected override void Start()
    {
        mSceneInfo = SceneManager.sInstance.CurrentSceneInfo;
        // The button's highlight is for players up to LimitPlayerLevel.
        if (PlayerDataManager.sInstance?.CurrentPlayerData is { } player)
            ReviveBtnEffect.SetActive(LimitPlayerLevel >= player.Level);
        // In co-op SetDeadPanel shows the button again once all ships are lost.
        if (HudMatch.Mode is GmPveTutorial or GmWorldCup or GmPveCoop)
            ReturnPortBtn.SceneObject.SetActive(false);
        if (HudMatch.Mode == GmPveCoop)
            ReviveTimerObj.SetActive(true);
    }

    // The server's word of a revival that was asked for over a broken link never comes by itself.
    protected override void Update()
    {
        // A living ship under an open dead screen means that the revival took place without its
        // event reaching this panel.
        if (!mIsReviveTimeOut || !DeadShow.ActiveSelf || mAvatarShip == null || !mAvatarShip.IsAlive())
            return;
        // Cleared before the sync, so that one lost answer is made up for only once.
        mIsReviveTimeOut = false;
        mAvatarShip.SyncRevive();
        BattleCameraController.sInstance.InitCameraStartDir();
    }

    protected override void OnDisable() => TimerCountDown.Cancel();

    protected override void OnDestroy()
    {
        mAvatarShip?.OnObjectReviveListener -= AvataShipRevive;
        EscapeListenerManager.Forget(this);
    }

    private static void HideTouchControls()
    {
        if (CurrentBattle.Exists)
            BattleManager.sInstance.TouchControlRoot?.SetActive(false);
    }

    /// <summary>
    /// Revival closes the scoreboard too, not only the dead screen.
    /// </summary>
    private void AvataShipRevive(GameUnit ship) => ReSet();

    private void HideScoreboard()
    {
        // Must be asked before ResultShow is hidden, or the HUD would not learn that its menu has
        // closed. Calls with nothing open, as from Awake, skip it.
        if (ResultShow.ActiveSelf)
            Root.SetHudMenuClose();
        ResultShow.SetActive(false);
        BattleInfoListObj.SetActive(false);
        ReviveTimeObj.SetActive(true);
        EscapeListenerManager.Forget(this);
    }

    private void OnCountedDown()
    {
        // In other modes the countdown's end sends nothing from here.
        if (HudMatch.Mode == GmWorldCup)
            AskForRevival(ReviveByGoal);
    }

    private void AskForRevival(int type)
    {
        BattleManager.sInstance.SendReviveAvatarShip(type);
        // With |= a later request over a working link does not clear the mark of an earlier one
        // sent while the link was down.
        mIsReviveTimeOut |= !NetworkManager.sInstance.IsSocketConnected;
    }
}
