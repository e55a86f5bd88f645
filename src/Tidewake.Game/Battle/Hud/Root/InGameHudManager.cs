/*
 * Takes the HUD through a battle from loading to result. InitOnAwake subscribes to the events and
 * Start hides the layers other than the pages; OnGameBegin then schedules StartBattle, which
 * starts the clock and the mode's panel and shows the layers. OnBattleReuslt waits before
 * OnBattleEndResult shuts the controls down and brings up the result. The started and ended flags
 * record the phase, and ReleaseOnDestroy has to undo the subscriptions made in InitOnAwake.
 */
namespace Tidewake.Game.Battle;

/// <summary>The root of the battle's display: it starts and ends it, and the widgets reach one another through it.</summary>
public partial class InGameHudManager : MonoSingleton<InGameHudManager>
{
    private const float BattleStartDelay = 1;
    private const float BattleEndDelay = 2;
    private const float RightTopWidth = 360;

    private readonly ShipGoodsInBattle mShipGoodsReady = new();
    private bool mIsInitialized;
    private bool mIsBattleStarted;
    private bool mIsBattleEnded;
    /// <summary>
    /// Set by the rank and settings pages and cleared by SetHudMenuClose. While it is set,
    /// IsUsingMouse holds without the hotkey, so a page that closes without clearing it leaves the
    /// pointer out.
    /// </summary>
    private bool mIsHUDMenuOpen;
    /// <summary>
    /// Null until the server's announcement; OnEndLoading takes that to mean that there is no cut
    /// scene to start yet.
    /// </summary>
    private game_begin? mGameBegin;
    private Canvas? mCanvas;

    public bool IsBattleStarted => mIsBattleStarted;
    public bool IsBattleEnded => mIsBattleEnded;
    public ShipGoodsInBattle ShipGoods => mShipGoodsReady;
    public bool IsObserverMode => ObserverModeController != null && ObserverModeController.IsInObserverView;

    public bool IsUsingMouse =>
        mIsHUDMenuOpen || Input.IsHeld(KeyboardMapManager.sInstance.GetKeyCodeForHotKey(HotKey.HOTKEY_SHOW_MOUSE));

    private static BattleManager Battle => BattleManager.sInstance;
    private static BattleDataManager BattleData => BattleDataManager.sInstance;

    /// <summary>The seconds of the battle, or of its buying phase, that had run when the server announced it.</summary>
    private uint SecondsRun => mGameBegin?.LeftTime ?? 0;

    public virtual void Initialize()
    {
        SetLayerVisible(HudLayers.AllButPages, false);
        mIsInitialized = true;
    }

    public virtual bool IsInitialized() => mIsInitialized;

    public void OnGameBegin(game_begin begin)
    {
        // Kept before the guard, so that a repeated announcement still renews the seconds run that
        // StartBattle hands to the clock.
        mGameBegin = begin;
        // An announcement of the buying phase is only recorded; a later one without IsBuyItem
        // starts the battle. A repeat cannot start it twice, whether StartBattle is still pending
        // or has already run.
        if (begin.IsBuyItem || mIsBattleStarted || IsInvoking(StartBattle))
            return;
        Invoke(StartBattle, BattleStartDelay);
    }

    public void StartBattle()
    {
        // Set first, because TryInitRoomModeObserver at the end of this method refuses to act
        // before the battle has started.
        mIsBattleStarted = true;
        (BattleData.BattleEnd, BattleData.IsExitInGame) = (false, false);
        ArmEquipment.StartBattle();
        BattleTime.StartTime((int)SecondsRun);
        GameModeUIManger.StartBattle();
        SetLayerVisible(HudLayers.All, true);
        // Has to follow the call that shows all layers, which would otherwise bring the clock back
        // in a local battle.
        if (CurrentBattle.IsLocal)
            SetLayerVisible(HudLayers.Clock, false);
        BattleRankInfo.SceneObject.SetActive(true);
        StartPveHint();
        PlayStarBattleSounds();
        PlayerDataManager.sInstance.PveRuntimeDataManager.TryPlayCinematic(
            CinematicData.TYPE.STAGE_BEGIN,
            0,
            HudMatch.Scene?.Id ?? 0
        );
        StartTutorials();
        if (!CurrentBattle.IsLocal && CurrentBattle.Exists && NetworkManager.sInstance != null)
            NetworkManager.sInstance.StartRecordHeartBeatLog();
        TryInitRoomModeObserver();
    }

    /// <summary>
    /// Gives up silently until the battle has started and the models are there, and does nothing
    /// once the observer view is open, so it can be called again whenever one of these may have
    /// changed.
    /// </summary>
    public void TryInitRoomModeObserver()
    {
        var avatar = CurrentBattle.Avatar;
        if (
            IsObserverMode
            || !mIsBattleStarted
            || avatar == null
            || avatar.ShipModel == null
            || !avatar.IsObserverInRoomMode()
        )
            return;
        // Enemy ships serve only when there are no friendly ones. The first ship of the chosen
        // list must have its model; the others are not tried.
        var ships = Battle.FriendlyShipList.Count > 0 ? Battle.FriendlyShipList : Battle.EnemyShipList;
        if (ships.Count > 0 && ships[0].ShipModel != null)
            ObserverModeController.ShowObserverView();
    }

    public void HideComponentsForRoomObserver()
    {
        InputManager.sInstance?.DisableControlPad();
        foreach (var control in ObserverModeController.DisableComponents)
            control.SetActive(false);
    }

    /// <summary>
    /// Has no effect before InitOnAwake has found the canvas.
    /// </summary>
    public void EnableHud() => mCanvas?.Enabled = true;

    public void DisableHud() => mCanvas?.Enabled = false;

    public void ShowBattleIntroduce()
    {
        // Show stores the key that IsFirstShow looks for, so the help opens by itself once per
        // player key.
        if (BattleIntroduce.IsFirstShow)
            BattleIntroduce.Show();
    }

    public void OnShowRank()
    {
        BattleRankInfo.ShowRankNormal();
        mIsHUDMenuOpen = true;
    }

    public void OnGameSet()
    {
        GameSet.ShowPage();
        mIsHUDMenuOpen = true;
    }

    public void SetHudMenuClose() => mIsHUDMenuOpen = false;

    public RosterManager GetRosterManager() => voicePanel.GetRosterManager();

    public bool IsUserMuted(string userName) => voicePanel.IsUserMuted(userName);

    public void ManualMuteUser(string userName) => voicePanel.ManualMuteUser(userName);

    protected override void InitOnAwake()
    {
        Gun1BulletTypeList.SceneObject.SetActive(false);
        Gun2BulletTypeList.SceneObject.SetActive(false);
        TelescopeButton.OnClick.AddListener(OnTelescopeButton);
        TelescopeButton.OnDown.AddListener(OnTelescopeDown);
        TelescopeButton.OnUp.AddListener(OnTelescopeUp);
        mCanvas = GetComponent<Canvas>();
        FitScaler();
        UpdateResolution();
        AddWorldAids();
        BattleData.IsPlayerLevelUpInBattle = false;
        PlayerDataManager.sInstance.OnPlayerLevelUp += OnPlayerLevelUp;
        LoadingScreen.OnEndLoading += OnEndLoading;
        ObserverModeController.OnViewModeChangedListener += OnObserverViewModeChanged;
        UIGunAutoLockTypeItemData.sOnCurrentSelectedChangedListener += OnGunAutoLockTypeChanged;
        // Comes after the subscription, to give the buttons and the sight their first state
        // without waiting for a change of type.
        ResetGunAutoLock();
    }

    protected override void Start()
    {
        Initialize();
        // A match without info still counts as ranked, as the pattern rules out just the two PvE
        // flags; a local battle never does.
        var isRanked =
            !CurrentBattle.IsLocal && HudMatch.Info is not ({ IsPveMode: true } or { IsPveExistenceMode: true });
        CurrentRank.SetActive(isRanked);
        RightTopBg.SizeDelta = isRanked ? RightTopBg.SizeDelta with { X = RightTopWidth } : Vector2.Zero;
        if (!isRanked || HudMatch.Mode != GAME_MODE.GmChiji)
            return;
        HonorContainer.SceneObject.SetActive(false);
        ChijiBuffContainer.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Several of these events are static and outlive the HUD: a handler left behind would keep the
    /// destroyed object referenced and be called on it in the next battle.
    /// </summary>
    protected override void ReleaseOnDestroy()
    {
        UnregisterShipEvents();
        UnregisterBattleEvents();
        ClearPveHintTimer();
        PlayerDataManager.sInstance?.OnPlayerLevelUp -= OnPlayerLevelUp;
        LoadingScreen.OnEndLoading -= OnEndLoading;
        MonoSingleton<EscapeListenerManager>.sInstance?.ClearListener();
        ObserverModeController.OnViewModeChangedListener -= OnObserverViewModeChanged;
        UIGunAutoLockTypeItemData.sOnCurrentSelectedChangedListener -= OnGunAutoLockTypeChanged;
    }

    private static void OnPlayerLevelUp()
    {
        BattleData.IsPlayerLevelUpInBattle = true;
        // Only the first promotion is noted while the value is 0; further ones leave it alone
        // until it has been reset.
        if (BattleData.UntoldPromotionLevel == 0)
            BattleData.UntoldPromotionLevel = PlayerDataManager.sInstance.CurrentPlayerData.Level;
    }

    private static void AddWorldAids()
    {
        if (BattleCamera == null)
            return;
        DirectionMarkController.Create(BattleCamera);
        BattleCamera.SceneObject.AddComponent<DrawLineManager>();
    }

    private static void StartTutorials()
    {
        if (HudMatch.IsGuided && InGameTutorialManager.sInstance != null)
            InGameTutorialManager.sInstance.StartBattle();
        if (HudMatch.Mode == GAME_MODE.GmPveGuide && TutorialCinematicManager.sInstance != null)
            TutorialCinematicManager.sInstance.StartBattle();
    }

    private void OnEndLoading()
    {
        if (mGameBegin != null)
            StartCutScene();
        LoadInGameTutorialManager();
        // Voice chat is joined only in a networked, unguided match, and not by a player who has
        // muted it.
        if (!CurrentBattle.IsLocal && !HudMatch.IsGuided && !PlayerDataManager.sInstance.ChatData.IsChatVoiceMute)
            voicePanel.EnterVoiceChatChannel();
    }

    private void OnBattleReuslt()
    {
        // The saved weapon times go as soon as the result arrives, while the display waits another
        // BattleEndDelay seconds.
        Preferences.DeleteKey(GlobalDefine.WEAPON_TIME_SAVE_KEY);
        Invoke(OnBattleEndResult, BattleEndDelay);
    }

    private void OnBattleEndResult()
    {
        mIsBattleEnded = true;
        ClearPveHintTimer();
        OnPlaneCamera.HideCurrent();
        MuteBattleSounds(true);
        // Drops delayed calls such as a pending StartBattle, which would show the layers again. It
        // stands before SetTelescopeState because leaving the overhead view schedules calls of its
        // own, which must survive.
        CancelInvoke();
        if (CurrentBattle.Avatar is var avatar && avatar != null)
            avatar.AIController.AIEnabled = false;
        SetTelescopeState(false);
        SetLayerVisible(HudLayers.AllButPages, false);
        GameModeUIManger.SceneObject.SetActive(false);
        // The pointer comes out in the middle of the screen, on the verdict and then on the result page's picture:
        // where it went in lies a button of the result page, Play again among them.
        Input.PlacePointer(Screen.Size / 2);
        BattleResultShow.BattleResultOnGameEnd();
        BattleRankInfo.OnGameEnd();
    }
}
