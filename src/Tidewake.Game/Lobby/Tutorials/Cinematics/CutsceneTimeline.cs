namespace Tidewake.Game.Lobby;

/// <summary>
/// The playback of a cut scene: it flies the cut scene's own camera through its shots, shows the subtitle layer, and
/// ends the cut scene when it has played through.
/// </summary>
public class CutsceneTimeline : Component
{
    public Camera? Lens;
    public CameraAnimation[] Shots = [];

    protected override void OnEnable()
    {
        if (Lens != null && FakeOceanHelper.sInstance is { } ocean && ocean != null)
            ocean.SeaFollower?.SetTargetCamera(Lens);
        StartRoutine(Play());
    }

    private IEnumerator Play()
    {
        var cutscene = GetComponent<CutsceneController>();
        cutscene?.DialogParent?.SceneObject.SetActive(true);
        CameraAnimation? previous = null;
        foreach (var shot in Shots)
        {
            var isOver = false;
            (shot.AnimCam, shot.PrevisousAnim) = (Lens, previous);
            shot.Start(() => isOver = true);
            while (!isOver)
                yield return null;
            previous = shot;
        }
        cutscene?.OnMovieFinished();
    }
}
