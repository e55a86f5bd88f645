namespace Tidewake.Game.UI;

/// <summary>Gives each press of the back key to one listener: the one that registered last.</summary>
public class EscapeListenerManager : MonoSingleton<EscapeListenerManager>
{
    private readonly List<IEscapeListener> mEscapeList = [];

    /// <summary>Made on first use, and kept from scene to scene.</summary>
    public static new EscapeListenerManager sInstance =>
        MonoSingleton<EscapeListenerManager>.sInstance
        ?? Dormancy.Outside(() => new SceneObject(nameof(EscapeListenerManager)).AddComponent<EscapeListenerManager>());

    /// <summary>Removes a listener without making a manager for it, as is right while things are being destroyed.</summary>
    public static void Forget(IEscapeListener listener) =>
        MonoSingleton<EscapeListenerManager>.sInstance?.RemoveListener(listener);

    public void AddListener(IEscapeListener? listener)
    {
        if (listener is null)
            return;
        mEscapeList.Remove(listener);
        mEscapeList.Insert(listener is UIShipWarehouse ? 0 : mEscapeList.Count, listener);
    }

    public bool RemoveListener(IEscapeListener listener) => mEscapeList.Remove(listener);

    public void ClearListener() => mEscapeList.Clear();

    protected override void InitOnAwake() => KeepAcrossScenes(SceneObject);

    protected override void ReleaseOnDestroy() => ClearListener();

    protected override void Update()
    {
        if (!Input.WasPressed(Key.Escape) || MonoSingleton<UILoading>.sInstance is { IsDisplay: true })
            return;
        mEscapeList.RemoveAll(listener => listener is EngineObject { IsDestroyed: true });
        if (PlayerDataManager.sInstance.TutorialDataManger is not { InTriggerTutorialList.Count: > 0 })
            mEscapeList.LastOrDefault()?.onEscape();
        else if (QuitGame.sQuitBox != null)
            QuitGame.sQuitBox.onEscape();
        else
            QuitGame.Quit();
    }
}
