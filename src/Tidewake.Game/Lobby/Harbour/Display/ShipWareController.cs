/*
 * Start runs Init and OnReceiveGoodsMsg at once if the message handler is already initialized, and
 * otherwise leaves both to OnInitializedListener. Each hands its work to WhenGuideListIsKnown,
 * which holds it in mWaitingForGuideList until the tutorial list arrives, because that list
 * decides whether the player goes straight into the first guide battle. Init queues the opening of
 * the home page before OnReceiveGoodsMsg queues its battle check, and the two run in that order.
 * ReleaseOnDestroy undoes the subscriptions made in Start, so the two lists have to change
 * together.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Runs the harbour: opens its home page, shows the ship, and presents what the player is due on coming back.</summary>
public partial class ShipWareController : MonoSingleton<ShipWareController>
{
    private readonly ReconnectHelper mReconnectHelper = new();
    private Action? mWaitingForGuideList;

    public ReconnectHelper Reconnector => mReconnectHelper;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static ShipPackage Ships => Player.ShipPackage;

    /// <summary>
    /// Means something only once the tutorial list has arrived, so it is read inside
    /// WhenGuideListIsKnown. A level 1 player whose list holds the first guide's id is past this
    /// stage.
    /// </summary>
    private static bool IsBeforeFirstBattle =>
        Player.CurrentPlayerData.Level <= 1
        && !Player.TutorialDataManger.Contains(GlobalDefine.TUTORIAL_FIRST_GUIDE_ID);

    public void Init()
    {
        AppEventManager.on_event_login_analysis("32_shipware_init");
        if (UIManager.sInstance != null)
        {
            WhenGuideListIsKnown(() =>
                UIManager.sInstance.OpenPage(UIPAGE_TYPE.SHIPWAREHOUSE_PAGE, _ => CheckFirstGuideTutorial())
            );
            // The helper registers before the loading screen lets go, so reconnect events pass
            // from one to the other without a gap.
            mReconnectHelper.RegisterEvent();
            LoadingScreen.UnregisterReconnectEvent();
            UpdateShipModel();
        }
        // Init runs once. When Start calls it directly it was not subscribed, and the removal does
        // nothing.
        Player.MessageHandler.OnInitializedListener -= Init;
    }

    public void OnReceiveGoodsMsg() =>
        WhenGuideListIsKnown(() =>
        {
            if (IsBeforeFirstBattle)
                StartFirstGuideBattle();
        });

    public void StartFirstGuideBattle()
    {
        AppEventManager.on_event_tutorial_analysis("03_firstbattle_quickmatch");
        Preferences.DeleteKey(Player.CurrentPlayerData.UserId + GlobalDefine.TUTORIAL_CINEMATIC_KEY);
        Player.MatchManager.QuickMatch(GAME_MODE.GmTeamMachine, true);
        UILoading.sInstance.Show();
        AudioManager.sInstance?.MuteEverything(true);
    }

    protected override void Start()
    {
        (mDefaultShipPointPos, mDefaultShipPointRot) = (ShipPositionRoot.Position, ShipPositionRoot.Rotation);
        if (Player.MessageHandler.IsInitialized)
        {
            Init();
            OnReceiveGoodsMsg();
        }
        else
            Player.MessageHandler.OnInitializedListener += Init;
        // Subscribed in both cases, after Init, and kept: each later initialization checks again
        // for the first battle.
        Player.MessageHandler.OnInitializedListener += OnReceiveGoodsMsg;
        Ships.OnCurrentAcitveShipChanged += OnActiveShipChanged;
        Ships.OnInRodazeRiroListChangedListener += OnInRodazeRiroListChanged;
        Player.OnPlayerLevelUp += OnPlayerLevelUp;
        Player.ShipPaintRunDataManger.OnHideShipPaintAction += UpdateShipPaint;
    }

    protected override void OnEnable()
    {
        NetworkManager.sInstance.RegisterOnMessageReceived<growth_reward_rsp>(ReceiveExVipGrowthRewardObject);
        ReflectionProbeManager.SetCallbackInMenu(true);
    }

    protected override void OnDisable()
    {
        NetworkManager.sInstance?.UnregisterOnMessageReceived<growth_reward_rsp>(ReceiveExVipGrowthRewardObject);
        ReflectionProbeManager.SetCallbackInMenu(false);
    }

    protected override void ReleaseOnDestroy()
    {
        // A tutorial reply that comes after this finds nothing to run.
        mWaitingForGuideList = null;
        Player.MessageHandler.OnInitializedListener -= Init;
        Player.MessageHandler.OnInitializedListener -= OnReceiveGoodsMsg;
        Ships.OnCurrentAcitveShipChanged -= OnActiveShipChanged;
        Ships.OnInRodazeRiroListChangedListener -= OnInRodazeRiroListChanged;
        Player.OnPlayerLevelUp -= OnPlayerLevelUp;
        Player.ShipPaintRunDataManger.OnHideShipPaintAction -= UpdateShipPaint;
        mReconnectHelper.UnregisterEvent();
        MonoSingleton<EscapeListenerManager>.sInstance?.ClearListener();
    }

    [Scene(GlobalDefine.INDOOR_SCENE_NAME)]
    private static void Build()
    {
        var harbour = new SceneObject(nameof(ShipWareController));
        harbour.AddComponent(
            new ShipWareController
            {
                ShipPositionRoot = SceneObject.Under(harbour.Transform, "ShipPosition").Transform,
                NewShipEffect = EffectsBySize("New"),
                ShipUpgradeEffect = EffectsBySize("Upgrade"),
            }
        );
    }

    /// <summary>
    /// Four entries, the first two both large: "New" loads Effect_Ship_New_L twice, then _M and _S.
    /// </summary>
    private static SceneObject?[] EffectsBySize(string name) =>
        Array.ConvertAll(["_L", "_L", "_M", "_S"], size =>
            BuiltInAssets.Load<SceneObject>($"Prefab/Ship/Effect/Effect_Ship_{name}{size}")
        );

    // The tutorial data keeps only one callback, so ours wait here together.
    private void WhenGuideListIsKnown(Action action)
    {
        // Two calls before a reply share one list: the first reply runs both actions in order, the
        // second finds null.
        mWaitingForGuideList += action;
        Player.TutorialDataManger.SendGetTutorialList(() =>
        {
            // Emptied before it is run, so an action that waits again joins a new list and is not
            // wiped.
            var waiting = mWaitingForGuideList;
            mWaitingForGuideList = null;
            waiting?.Invoke();
        });
    }
}
