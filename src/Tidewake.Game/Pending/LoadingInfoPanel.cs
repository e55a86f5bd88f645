/*
 * Keeps a loading panel alive across scene changes until loading ends.
 */
namespace Tidewake.Game.Lobby;

public partial class LoadingInfoPanel : Component
{
    protected override void Awake()
    {
        KeepAcrossScenes(SceneObject);
        LoadingScreen.OnEndLoading += OnEndLoading;
    }

    /// <summary>
    /// The event is static, so a handler left behind would keep the destroyed panel referenced.
    /// </summary>
    protected override void OnDestroy() => LoadingScreen.OnEndLoading -= OnEndLoading;

    protected virtual void OnEndLoading() => Destroy(SceneObject);
}
