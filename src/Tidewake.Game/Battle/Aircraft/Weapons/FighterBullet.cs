/*
 * Strikes at the moment it is fired: OnShoot clears the flags, then SpawnBullet hits the target if
 * the weapon set IsHit.
 */
namespace Tidewake.Game.Battle;

/// <summary>A fighter's burst. Its weapon has already decided whether it hits, and uses it again for the next.</summary>
public class FighterBullet : PlaneBullet
{
    public PlaneCellController? Target { get; set; }
    public float Damage { get; set; }
    public bool IsHit { get; set; }

    private bool CanHitTarget => Target != null && Target.Plane.CanBeAttacked;

    public override void OnShoot()
    {
        base.OnShoot();
        SpawnBullet();
    }

    /// <summary>
    /// Leaves out the base method, which would despawn the bullet that the weapon keeps for its
    /// next burst. mHit is set even when the target can no longer be attacked.
    /// </summary>
    public override void OnHitObject(GameUnitCollider? collider, Vector3 hitPosition)
    {
        mHit = true;
        if (!CanHitTarget)
            return;
        Target!.CellCollider?.OnHit(this, Target.Trans.Position);
        if (IsNearCamera(hitPosition))
            IngameEffectPool.EmitParticleEffect(HitEffect, hitPosition);
    }

    protected virtual void SpawnBullet()
    {
        if (IsHit && CanHitTarget)
            OnHitObject(Target!.CellCollider, Target.Trans.Position);
    }
}
