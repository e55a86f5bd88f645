namespace Tidewake.Game.Lobby;

/// <summary>Waits for the player's torpedoes: their hits sink the target while the cinematic watches it.</summary>
public class WaitTorpedoHitStep : CinematicStep
{
    private const string SinkingSound = "ship_destroy";

    private AnimationPlayer? mAnim;

    public override void OnStepStart()
    {
        var target = Level.TargetShip1!;
        if (Cinematic is { Animations: [var first, .. var rest] })
        {
            first.TargetLookAt = target.Trans;
            if (rest is [var second, ..])
                second.TargetLookAt = target.Trans;
        }
        base.OnStepStart();
        mAnim = target.GetComponentInChildren<AnimationPlayer>(includeInactive: true);
        target.Armor.OnShipHit += OnShipHit;
    }

    public override void OnStepEnd() => base.OnStepEnd();

    public override void OnDialogEnd()
    {
        base.OnDialogEnd();
        EndStep();
    }

    public void OnShipHit(DamageInfo hit)
    {
        var target = Level.TargetShip1!;
        mAnim?.Play();
        TrainingRig.Damage(target, hit);
        if (target.Property.CurrentHp > 0)
            return;
        target.Armor.OnShipHit -= OnShipHit;
        Sounds.PlayAt(SinkingSound, target.Trans);
    }
}
