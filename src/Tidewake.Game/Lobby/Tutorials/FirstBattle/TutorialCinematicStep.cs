namespace Tidewake.Game.Lobby;

/// <summary>A step that plays a cinematic with its object and ends with it.</summary>
public class TutorialCinematicStep : TutorialDialogStep
{
    public CinematicController? Cinematic;

    public virtual void OnCinematicEnd() => EndStep();

    /// <summary>The step ends through the cinematic's end, as forced; without a cinematic only the flag is set.</summary>
    public override void ForceEndStep()
    {
        mIsForceEnded = true;
        Cinematic?.ForceEnd();
    }

    protected override void OnStepStart()
    {
        if (Cinematic != null)
            Cinematic.OnEndCinematic += OnCinematicEnd;
        base.OnStepStart();
    }

    protected override void OnStepEnd()
    {
        base.OnStepEnd();
        if (Cinematic != null)
            Cinematic.OnEndCinematic -= OnCinematicEnd;
    }
}
