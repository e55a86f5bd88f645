namespace Tidewake.Game.Lobby;

/// <summary>A timed cinematic that leaves camera, HUD, input and borders alone.</summary>
public class NoneCameraAnimCinematicController : CinematicController
{
    public float Duration;

    protected override IEnumerator Play()
    {
        yield return Wait.Seconds(DelayTime);
        yield return Wait.Seconds(Duration);
        OnEnd();
    }

    protected override void OnEnd()
    {
        OnEndCinematic?.Invoke();
        if (AutoDestroy)
            Destroy(SceneObject);
    }
}
