namespace Tidewake.Game.Lobby;

/// <summary>Lies over the loading screen, and goes when that does.</summary>
public class LoadingInfoPanel : UIComponent
{
    public virtual void OnEndLoading() => Destroy(SceneObject);

    protected override void Awake()
    {
        KeepAcrossScenes(SceneObject);
        LoadingScreen.OnEndLoading += OnEndLoading;
    }

    protected override void OnDestroy() => LoadingScreen.OnEndLoading -= OnEndLoading;
}
