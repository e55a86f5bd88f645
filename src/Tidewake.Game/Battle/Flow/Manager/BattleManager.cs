/*
 * Runs a battle scene from wake to teardown, around a shared table of ships and two chosen ones,
 * the avatar and the observed ship. InitOnAwake settles local mode and starts the services that
 * depend on it; Start then reports the scene ready and falls back to the placed ship if no avatar
 * is set. Setting AvatarShip also sets ObservingShip, which in turn moves the camera and the HUD.
 * Once the HUD says the battle has started, each Update measures at most one ship and serves the
 * current mode. ReleaseOnDestroy undoes the registrations and empties the tables.
 */
namespace Tidewake.Game.Battle;

/// <summary>The heart of a battle scene: it knows every ship and squadron, and applies what the server says of them.</summary>
public partial class BattleManager : MonoSingleton<BattleManager>
{
    /// <summary>Seconds between the loading of two ships' models.</summary>
    private const float ModelLoadingInterval = 0.5f;

    public SceneObject? PlaneBasePrefab;
    public SceneObject? ShipBasePrefab;
    public SceneObject? TouchControlRoot;

    /// <summary>A ship placed in the scene, which becomes the player's when the server names none.</summary>
    public ShipController? CurrentActiveShip;
    public CutsceneController? CurrentCutscene;

    /// <summary>Runs the battle without a server.</summary>
    public bool LocalMode;

    private readonly ReconnectHelper mReconnectHelper = new();
    private readonly MessageSubscriptions mSubscriptions = new();
    private readonly ChijiCircleController mChijiController = new();
    private Camera? mMainCamera;
    private Transform? mCameraTrans;
    private Dictionary<int, role_name>? mRoleDic;
    /// <summary>
    /// Worked out in InitOnAwake: true when LocalMode is set or when there is no NetworkManager to
    /// talk to.
    /// </summary>
    private bool mIsLocalMode;
    private ShipController? mAvatarShip;
    private ShipController? mObservingShip;
    private Bounds mMapBounds;

    public bool IsLocalMode => mIsLocalMode;
    public ChijiCircleController ChijiController => mChijiController;

    // The camera may wake after the manager does.
    public Camera? BattleCamera => mMainCamera != null ? mMainCamera : mMainCamera = Camera.Main;

    /// <summary>The player's own ship.</summary>
    public ShipController? AvatarShip
    {
        get => mAvatarShip;
        set
        {
            // Setting the same ship again does nothing, so the set-up and the listeners below run
            // only on a change.
            if (mAvatarShip == value)
                return;
            // Stored before the calls below, so that whatever they run already reads the new ship
            // here.
            mAvatarShip = value;
            // Null only empties the field: nobody is told, and ObservingShip keeps its ship.
            if (value == null)
                return;
            InputManager.sInstance?.InitOnAvataSet();
            Hud?.ResetGunAutoLockOnAvataSet();
            // Goes through the property, so the camera, the HUD and the observing listeners are
            // served before the avatar listeners. If this ship is already observed, the setter
            // returns at once and they are not called again.
            ObservingShip = value;
            OnAvatarChangedListener?.Invoke(value);
        }
    }

    /// <summary>The ship that the camera and the HUD follow.</summary>
    public ShipController? ObservingShip
    {
        get => mObservingShip;
        set
        {
            if (mObservingShip == value)
                return;
            mObservingShip = value;
            if (value == null)
                return;
            BattleCameraController.sInstance?.InitOnObservingChanged();
            Hud?.OnObservingShipChanged();
            OnObservingShipChangedListener?.Invoke(value);
        }
    }

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static BattleDataManager Data => Player.BatteData;
    private static MatchGameInfo? Match => Player.MatchManager.LastMatchInfo;
    private static InGameHudManager? Hud => InGameHudManager.sInstance;
    private static UIGameModeController? ModePanel => Hud?.GameModeUIManger?.CurrentGameMode?.gameModeUI;
    private static LoadingSceneInfo? CurrentScene => SceneManager.sInstance.CurrentSceneInfo;

    /// <summary>The player only watches this battle, from an observer's seat of a custom room.</summary>
    private bool IsAvatarObserver => mAvatarShip != null && mAvatarShip.IsObserverInRoomMode();

    /// <summary>
    /// Passes the change on to the living ships. A local battle and a player in an observer's seat
    /// skip it.
    /// </summary>
    public void OnObservingShipChanged()
    {
        if (mIsLocalMode || IsAvatarObserver)
            return;
        foreach (var ship in mShips.Values)
        {
            if (ship != null && ship.IsAlive())
                ship.OnObservingShipChanged();
        }
    }

    public void Clear()
    {
        mAvatarShip = null;
        mFriendlyShipSortList.Clear();
        mEnemyShipSortList.Clear();
        mShips.Clear();
        mShipsRecycleBin.Clear();
        mFriendlyPlanes.Clear();
        mEnmeyPlanes.Clear();
        mOutOfScenePlaneList.Clear();
    }

    protected override void InitOnAwake()
    {
        mMainCamera = Camera.Main;
        // Has to come before the test below and before Start, which both depend on it.
        mIsLocalMode = LocalMode || NetworkManager.sInstance == null;
        InitMoveInfo();
        if (!mIsLocalMode)
            Data.OnBattleInitAwake();
        RegisterMessage();
        ShipRadar.InitOnBattleStart();
        QualityManager.sInstance.SetFPSLimit();
        // Without a SceneConfig the bounds keep their default, which is empty.
        if (SceneConfig.sInstance is { } map)
            mMapBounds = new(map.SceneCenter, map.SceneSize);
    }

    protected override void Start()
    {
        ReportInitialized();
        if (mAvatarShip == null)
            AvatarShip = CurrentActiveShip;
        if (mAvatarShip != null)
            Hud?.OnHostShipWeaponLoaded();
        // If there is no camera yet, mCameraTrans stays null and RefreshOneDistance measures
        // nothing.
        if (BattleCameraController.sInstance?.TargetCamera is { } camera)
            mCameraTrans = camera.Transform;
        mRoleDic = Player.MatchManager.RoleNameDic;
        if (Data.GameMode == GAME_MODE.GmChiji)
            mChijiController.Start();
    }

    protected override void Update()
    {
        // The pattern also fails when there is no HUD, so nothing is refreshed before the battle
        // has started.
        if (Hud is not { IsBattleStarted: true })
            return;
        RefreshOneDistance();
        if (Data.GameMode == GAME_MODE.GmChiji)
            mChijiController.Update();
        else if (Data.GameMode == GAME_MODE.GmTower)
            CheckPlaneIsJoinBattleGround();
    }

    protected override void ReleaseOnDestroy()
    {
        if (Data.GameMode == GAME_MODE.GmChiji)
            mChijiController.Destroy();
        // This setting belongs to the loader and not to the scene, so the interval set in
        // ReportInitialized would otherwise last into whatever is loaded next.
        ShipLoader.LoadingIntervalTime = 0;
        UnregisterMessage();
        ShipRadar.ClearOnBattleEnd();
        Clear();
    }

    /// <summary>
    /// Tells the SceneManager that the scene is ready. A raid against bots waits for its dialog
    /// first; every other battle reports at once.
    /// </summary>
    private void ReportInitialized()
    {
        var scenes = SceneManager.sInstance;
        if (!mIsLocalMode)
            ShipLoader.LoadingIntervalTime = ModelLoadingInterval;
        // A missing scene info gives null, which differs from the raid's number, so that case also
        // reports at once.
        if (mIsLocalMode || CurrentScene?.SceneInfo?.mode != (int)GAME_MODE.GmPveRaid)
        {
            scenes.OnInitialized();
            return;
        }
        scenes.LoadCampainDialog(dialog =>
        {
            // The dialog may be missing. The report below goes out either way, or the scene would
            // never count as initialized.
            if (dialog != null)
                Instantiate(dialog);
            scenes.OnInitialized();
        });
    }

    /// <summary>The ships take turns, one a frame. A frame that finds none due starts the next round.</summary>
    private void RefreshOneDistance()
    {
        if (mCameraTrans != null && mAvatarShip != null)
        {
            // With three ships a round takes four frames: three measure one ship each, and the
            // fourth finds none due and marks them all again.
            foreach (var ship in mShips.Values)
            {
                // True means that the ship is due for measuring, not that its distances are fresh;
                // the flag drops once they are.
                if (ship == null || ship.ShipProperty is not { IsDistanceUpdated: true } property)
                    continue;
                property.DistanceToAvatar = Vector3.Distance(ship.Trans.Position, mAvatarShip.Trans.Position);
                property.DistanceToCamera = Vector3.Distance(ship.Trans.Position, mCameraTrans.Position);
                property.IsDistanceUpdated = false;
                Hud?.MarkerOfShip?.UpdateCheckObstacle(ship);
                ship.Materials?.UpdateVisibleInRange();
                return;
            }
        }
        // Also reached while the camera or the avatar is missing, so all ships are due as soon as
        // both exist.
        foreach (var ship in mShips.Values)
            ship.ShipProperty?.IsDistanceUpdated = true;
    }
}
