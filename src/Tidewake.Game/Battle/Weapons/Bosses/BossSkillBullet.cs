/*
 * Carries what a boss's projectile does at launch and on impact; movement is left to subclasses.
 * The shooter sets Host, Data, Target and MuzzlePosition and then calls OnShoot, which flashes and
 * clears the hit flags. A touch reaches OnTriggerCollider, which filters it and calls OnHitObject
 * to despawn the projectile, tell the struck unit and show the effects.
 */
namespace Tidewake.Game.Battle;

/// <summary>A boss's projectile. It flies on every client, and the ship that it strikes reports it.</summary>
public partial class BossSkillBullet : GameUnit
{
    public string MuzzleEffectSfx = "Naval_Shoot0";
    public string HitEffectSfx = "Explosion_Small";
    public string HitWaterEffectSfx = "Water_Hit0";
    public SceneObject? MuzzleEffect;
    public SceneObject? HitEffect;
    public SceneObject? HitLandEffect;
    public SceneObject? HitWaterEffect;
    public int BulletIndex;
    public float Speed = 10;

    protected bool mHit;
    /// <summary>
    /// Set only when a unit was struck, while mHit is set by any impact.
    /// </summary>
    protected bool mHitObject;

    public ShipController? Host { get; set; }

    public SkillData Data { get; set; } = null!;

    public DamageInfo DamageInfo { get; set; }

    public Vector3 TargetPos { protected get; set; }

    public GameUnit? Target { get; set; }

    public Transform? MuzzlePosition { get; set; }

    public virtual void OnShoot()
    {
        SpawnMuzzleEffect();
        // Pooled projectiles come back with the flags of their last flight.
        mHit = mHitObject = false;
    }

    public virtual void SpawnMuzzleEffect()
    {
        if (MuzzleEffect != null && MuzzlePosition != null)
            Sounds.PlayAt(
                MuzzleEffectSfx,
                IngameEffectPool.SpawnGlobalEffect(MuzzleEffect, MuzzlePosition.Position, MuzzlePosition.Rotation)
            );
    }

    public virtual void OnTriggerCollider(Collider other)
    {
        if (other.GetComponentInParent<GameUnitCollider>() is not { } unit)
            return;
        // The projectile passes through its own boss and through planes. With no Host, any unit
        // counts.
        if (Host == null || (unit.Host != Host && unit.Host is not PlaneCellController))
            OnHitObject(unit, Trans.Position);
    }

    public virtual void OnHitObject(GameUnitCollider? collider, Vector3 hitPosition)
    {
        IngameEffectPool.DespawnEffect(Trans);
        mHit = true;
        if (collider != null)
        {
            mHitObject = true;
            collider.OnHit(this, hitPosition);
        }
        // HitEffect is for ships; other units, or a ship when HitEffect is missing, get
        // HitLandEffect.
        var effect = collider is ShipCollider && HitEffect != null ? HitEffect : HitLandEffect;
        if (mHitObject && BossEffects.Spawn(effect, hitPosition) is { } blast)
        {
            // The blast points from the unit's centre towards the projectile, so it leans away
            // from the struck side.
            blast.Up = collider != null ? (Trans.Position - collider.Trans.Position).Normalized : Vector3.Up;
            Sounds.PlayAt(HitEffectSfx, blast);
        }
        // The water lies at height zero. A hit at or below it splashes, in addition to any blast.
        if (hitPosition.Y <= 0 && BossEffects.Spawn(HitWaterEffect, hitPosition) is { } splash)
            Sounds.PlayAt(HitWaterEffectSfx, splash);
    }

    public virtual void PreLoadBulletEffect()
    {
        foreach (var effect in (ReadOnlySpan<SceneObject?>)[MuzzleEffect, HitEffect, HitWaterEffect, HitLandEffect])
            IngameEffectPool.AddPrefabPool(effect, GlobalDefine.PRE_LOAD_BULLET_COUNT);
    }
}
