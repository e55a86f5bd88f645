/*
 * Steers straight at the target's current position in each update, and despawns when the target is
 * gone or sunk. A touch goes through OnTriggerCollider of the base class. Since the bolt is
 * pooled, its trail is emptied on despawn and restored a little later.
 */
namespace Tidewake.Game.Battle;

/// <summary>A bolt that homes on its target until it touches something.</summary>
public class BossLaserBullet : BossSkillBullet, ITriggerEnter, IPooled
{
    private const float TrailRestoreMargin = 0.1f;

    private TrailRenderer? mTrail;
    private float mTrailLifeTime;

    public void OnTriggerEnter(Collider other) => OnTriggerCollider(other);

    public void OnHitTarget()
    {
        // A bolt that has already hit is left alone. The null collider means that no unit is told
        // of this hit.
        if (!mHit)
            OnHitObject(null, Trans.Position);
    }

    public void OnDespawned(SpawnPool pool)
    {
        // A zero duration clears the old trail, which could otherwise stretch from here to the
        // next muzzle. Any pending restore is cancelled first, so that it cannot come too early.
        mTrail?.Duration = 0;
        CancelInvoke(ResetTrail);
        Invoke(ResetTrail, mTrailLifeTime + TrailRestoreMargin);
    }

    protected override void InitOnAwake()
    {
        mTrail = GetComponentInChildren<TrailRenderer>();
        mTrailLifeTime = mTrail?.Duration ?? 0;
    }

    protected override void Update()
    {
        // A sunken ship has nothing left to touch.
        if (Target == null || !Target.IsAlive())
        {
            IngameEffectPool.DespawnEffect(Trans);
            return;
        }
        Trans.LookAt(Target.Trans.Position);
        Trans.Position += Trans.Forward * (Speed * Time.Delta);
    }

    private void ResetTrail() => mTrail?.Duration = mTrailLifeTime;
}
