/*
 * Turns the beam through a full circle and handles whatever its trigger collider touches. The
 * collider is off from Awake, goes on when the effect starts and off again when it ends, so
 * touches count only in between. OnTriggerEnter filters them and passes the rest to OnHitObject.
 */
namespace Tidewake.Game.Battle;

/// <summary>A beam that sweeps once round the boss.</summary>
public class BossCircleLaserBeam : BossSkillController, ITriggerEnter
{
    public float LaserFadeOutTime = 3;
    public float LaserDisableTime = 4;
    public string LaserGunDisappearAnimName = "";
    public float RotateDuration;

    private Collider? mCollider;

    public void OnTriggerEnter(Collider other)
    {
        // Destroyed units are ignored, and so are units on the boss's own layer.
        if (
            Host != null
            && other.GetComponent<GameUnitCollider>()?.Host is { IsDestroyed: false } unit
            && unit.SceneObject.Layer != Host.SceneObject.Layer
        )
            OnHitObject(unit, new() { HitPosition = other.Transform.Position });
    }

    protected override void InitOnAwake()
    {
        mCollider = GetComponent<Collider>();
        mCollider?.Enabled = false;
    }

    protected override void OnSkillEffectStart()
    {
        if (SkillEffectPrefab != null)
        {
            BossEffects.FadeOut(
                IngameEffectPool.SpawnLocalEffect(SkillEffectPrefab, Transform),
                LaserFadeOutTime,
                LaserDisableTime
            );
            // Without an effect prefab the collider stays off, though the turn below still runs.
            mCollider?.Enabled = true;
        }
        Transform.TweenLocalAngles(Transform.LocalEulerAngles + Vector3.Up * 360, RotateDuration).WithEase(Ease.Linear);
    }

    protected override void OnSKillEffectEnd()
    {
        mCollider?.Enabled = false;
        PlayOnHost(LaserGunDisappearAnimName);
    }

    protected override void OnHitObject(GameUnit target, DamageInfo damageInfo)
    {
        // Only the player's own ship is reported and shaken; other units just show the hit effect.
        if (target is ShipController ship && CurrentBattle.IsAvatar(ship))
        {
            base.OnHitObject(ship, damageInfo);
            BossEffects.Shake(ship);
        }
        BossEffects.Spawn(HitEffectPrefab, damageInfo.HitPosition);
    }
}
