namespace Tidewake.Game.Lobby;

/// <summary>Ends the loading screen in a harbour that has nothing to show yet, and looks after the link.</summary>
public class HarbourArrival : Component
{
    private readonly ReconnectHelper mReconnectHelper = new();

    protected override void Start()
    {
        LoadingScreen.UnregisterReconnectEvent();
        mReconnectHelper.RegisterEvent();
        UIManager.sInstance.OpenPage(UIPAGE_TYPE.SHIPWAREHOUSE_PAGE, _ => SceneManager.sInstance.OnInitialized());
    }

    protected override void OnDestroy() => mReconnectHelper.UnregisterEvent();

    [Scene(GlobalDefine.INDOOR_SCENE_NAME)]
    private static void Build() => new SceneObject(nameof(HarbourArrival)).AddComponent<HarbourArrival>();
}
