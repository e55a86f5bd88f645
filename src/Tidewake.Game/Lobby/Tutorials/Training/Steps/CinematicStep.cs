namespace Tidewake.Game.Lobby;

/// <summary>A step that plays a cinematic placed under it and ends with it.</summary>
public class CinematicStep : DialogStep
{
    public CinematicController? Cinematic;

    public override void OnStepStart()
    {
        if (Cinematic != null)
            Cinematic.OnEndCinematic += EndOfCinematic;
        base.OnStepStart();
    }

    public override void OnStepEnd()
    {
        base.OnStepEnd();
        if (Cinematic != null)
            Cinematic.OnEndCinematic -= EndOfCinematic;
    }

    public virtual void OnCinematicEnd() => EndStep();

    // An end that comes once the school's scene is gone (the step or its level destroyed) has nothing to act on.
    private void EndOfCinematic()
    {
        if (!IsDestroyed && Level != null)
            OnCinematicEnd();
    }
}
