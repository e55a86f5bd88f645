namespace Tidewake.Game.Lobby;

/// <summary>
/// A step of a first-battle lesson: its object is active while it runs, and what it shows starts with it. A step that
/// ends normally starts its next steps; a forced end stops the chain there.
/// </summary>
public class TutorialEventStep : Component
{
    public string AnalyticsStepName = "";
    public List<TutorialEventStep> NextSteps = [];

    protected Action<TutorialEventStep>? mStepEndCallback;
    protected bool mIsForceEnded;

    public bool IsForceEnded => mIsForceEnded;

    /// <summary>The callback hears of every end of the step, forced or not, and goes on to its next steps.</summary>
    public virtual void StartStep(Action<TutorialEventStep>? onEnd)
    {
        Log.Warning("StartStep: " + SceneObject.Name);
        mStepEndCallback = onEnd;
        mIsForceEnded = false;
        if (!string.IsNullOrEmpty(AnalyticsStepName))
            AnalyticsManager.TutorialStep(AnalyticsStepName);
        OnStepStart();
    }

    public virtual void EndStep() => OnStepEnd();

    public virtual void ForceEndStep()
    {
        mIsForceEnded = true;
        EndStep();
    }

    public virtual void OnAvatarShipEnterRegion() { }

    public virtual void OnAvaterShipLeaveRegion() { }

    protected virtual void OnStepStart() => SceneObject.SetActive(true);

    protected virtual void OnStepEnd()
    {
        Log.Warning("OnStepEnd: " + SceneObject.Name);
        SceneObject.SetActive(false);
        mStepEndCallback?.Invoke(this);
        if (mIsForceEnded)
            return;
        foreach (var next in NextSteps)
            if (next != null)
                next.StartStep(mStepEndCallback);
    }
}
