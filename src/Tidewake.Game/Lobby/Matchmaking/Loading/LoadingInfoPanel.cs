namespace Tidewake.Game.Lobby;

/// <summary>Lies over the loading screen, and goes when that does.</summary>
public class LoadingInfoPanel : UIComponent
{
    /// <summary>
    /// Goes, and its pictures (the ship cards, portraits and flags of a match's panel) let go of their pixels before the
    /// load's end collects the heap, rather than lying on it through the level: nothing shows them until the next load,
    /// and one that the level shows too is read again as it is first drawn. It is hidden at once, so that the frame in
    /// which it goes does not draw it, reading them again.
    /// </summary>
    public virtual void OnEndLoading()
    {
        SceneObject.SetActive(false);
        foreach (var image in GetComponentsInChildren<RawImage>(includeInactive: true))
            image.Texture?.LetGoUntilShown();
        Destroy(SceneObject);
    }

    protected override void Awake()
    {
        KeepAcrossScenes(SceneObject);
        LoadingScreen.OnEndLoading += OnEndLoading;
    }

    protected override void OnDestroy() => LoadingScreen.OnEndLoading -= OnEndLoading;
}
