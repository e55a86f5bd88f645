namespace Tidewake.Game.Lobby;

/// <summary>A step that plays a cinematic placed under it and ends with it.</summary>
public class CinematicStep : DialogStep
{
    public CinematicController? Cinematic;

    public override void OnStepStart()
    {
        if (Cinematic != null)
            Cinematic.OnEndCinematic += OnCinematicEnd;
        base.OnStepStart();
    }

    public override void OnStepEnd()
    {
        base.OnStepEnd();
        if (Cinematic != null)
            Cinematic.OnEndCinematic -= OnCinematicEnd;
    }

    public virtual void OnCinematicEnd() => EndStep();
}
