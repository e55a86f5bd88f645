namespace Tidewake.Game.Lobby;

/// <summary>
/// One step of a training level's chain. Its object sleeps until the step starts and sleeps again when it ends;
/// ending starts <see cref="NextStep"/>.
/// </summary>
public class GuildEventStep : Component
{
    /// <summary>The step's name in the analytics step event; empty for none.</summary>
    public string AnalyticsStepName = "";
    public GuildEventStep? NextStep;

    private bool mIsRunning;

    /// <summary>
    /// Between its start and its end. An end asked for while the step is not running is ignored, so a late
    /// delayed end, a second collider in a region or a dialog's end on a step that ended itself cannot start the
    /// next step twice. Overrides of <see cref="EndStep"/> test it before doing anything.
    /// </summary>
    public bool IsRunning => mIsRunning;

    protected static LocalGuildLevelManager Level => LocalGuildLevelManager.sInstance;

    public virtual void StartStep()
    {
        if (!string.IsNullOrEmpty(AnalyticsStepName))
            AnalyticsManager.TutorialStep(AnalyticsStepName);
        Level.SyncTutorialProgress();
        mIsRunning = true;
        OnStepStart();
    }

    public virtual void EndStep()
    {
        if (!mIsRunning)
            return;
        mIsRunning = false;
        OnStepEnd();
    }

    public virtual void OnStepStart() => SceneObject.SetActive(true);

    /// <summary>The step that starts when this one ends: the next one, unless a step must be done again.</summary>
    protected virtual GuildEventStep? FollowingStep => NextStep;

    // The following step starts here, before anything that an override does after calling this.
    public virtual void OnStepEnd()
    {
        SceneObject.SetActive(false);
        if (FollowingStep is { } following)
            following.StartStep();
    }

    public virtual void OnAvatarShipEnterRegion() { }

    public virtual void OnAvaterShipLeaveRegion() { }

    /// <summary>Whether a collider belongs to the player's ship.</summary>
    public static bool IsAvatarCollider(SceneObject collider) =>
        CurrentBattle.Avatar is { } avatar && collider.Transform.IsChildOf(avatar.Transform);
}
