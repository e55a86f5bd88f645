namespace Tidewake.Game.Lobby;

/// <summary>While the cinematic watches, the last shells land on the target; its sinking is heard once.</summary>
public class WaitFinalBulletHitStep : CinematicStep
{
    private const string SinkingSound = "ship_destroy";

    public override void OnStepStart()
    {
        base.OnStepStart();
        Level.TargetShip1!.Armor.OnShipHit += OnShipHit;
    }

    public void OnShipHit(DamageInfo hit)
    {
        var target = Level.TargetShip1!;
        TrainingRig.Damage(target, hit);
        if (target.Property.CurrentHp > 0)
            return;
        target.Armor.OnShipHit -= OnShipHit;
        Sounds.PlayAt(SinkingSound, target.Trans);
    }
}
