namespace Tidewake.Game.Lobby;

/// <summary>
/// Waits for the player's torpedoes: the words of the running spread come first, and the cinematic that watches her go
/// down starts only when a torpedo strikes her, so it never shows a sinking that the spread has not made. The step
/// ends with its words when nothing struck, and with the cinematic when something did. A spread that leaves her afloat
/// is fired again: the school goes back to <see cref="Again"/>, and does not go on to say she is sinking.
/// </summary>
public class WaitTorpedoHitStep : CinematicStep
{
    private const string SinkingSound = "ship_destroy";

    // How often a watch whose words are over looks for torpedoes still running.
    private const float RunCheckPeriod = 0.25f;

    /// <summary>The launch, started again when the watch is over and the target still floats; none to go on regardless.</summary>
    public GuildEventStep? Again;

    private AnimationPlayer? mAnim;
    private bool mIsWatching;

    protected override GuildEventStep? FollowingStep =>
        Again != null && Level.TargetShip1 is { } target && target.Property.CurrentHp > 0 ? Again : NextStep;

    public override void OnStepStart()
    {
        var target = Level.TargetShip1!;
        if (Cinematic is { Animations: [var first, .. var rest] })
        {
            first.TargetLookAt = target.Trans;
            if (rest is [var second, ..])
                second.TargetLookAt = target.Trans;
        }
        mIsWatching = false;
        base.OnStepStart();
        mAnim = target.GetComponentInChildren<AnimationPlayer>(includeInactive: true);
        // Once, however often the spread is fired again: each hit is taken from her hull once.
        target.Armor.OnShipHit -= OnShipHit;
        target.Armor.OnShipHit += OnShipHit;
    }

    public override void OnStepEnd()
    {
        CancelInvoke(EndOnceTheSpreadHasRun);
        base.OnStepEnd();
    }

    // With a strike the cinematic is watching her, and its end ends the step; without one the spread has had its run.
    public override void OnDialogEnd()
    {
        base.OnDialogEnd();
        if (!mIsWatching)
            InvokeRepeating(EndOnceTheSpreadHasRun, 0, RunCheckPeriod);
    }

    public void OnShipHit(DamageInfo hit)
    {
        var target = Level.TargetShip1!;
        mAnim?.Play();
        TrainingRig.Damage(target, hit);
        if (IsRunning)
            Watch();
        if (target.Property.CurrentHp > 0)
            return;
        target.Armor.OnShipHit -= OnShipHit;
        Sounds.PlayAt(SinkingSound, target.Trans);
    }

    // The first strike of a watch puts the words of the running spread away and starts the cinematic, once in the
    // school's life: a second spread after one that struck and left her afloat is watched from the ship.
    private void Watch()
    {
        if (mIsWatching || Cinematic == null || Cinematic.SceneObject.ActiveSelf)
            return;
        mIsWatching = true;
        CancelInvoke(EndOnceTheSpreadHasRun);
        if (Dialog is DialogController { IsClosed: false } words)
            words.Hide();
        Cinematic.SceneObject.SetActive(true);
    }

    private void EndOnceTheSpreadHasRun()
    {
        if (mIsWatching || SceneObject.FindAll<TorpedoController>().Count > 0)
            return;
        CancelInvoke(EndOnceTheSpreadHasRun);
        EndStep();
    }
}
