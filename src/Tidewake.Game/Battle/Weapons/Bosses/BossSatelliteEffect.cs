/*
 * Runs one strike as a chain of timers. OnSpawned shows the warning, LaserAttack follows when that
 * has run its time, and the blast and the damage follow the beam, each after its own delay. Host
 * and Data are set by the spawner and are first read once the warning is over.
 */
namespace Tidewake.Game.Battle;

/// <summary>One strike from the sky: a warning on the water, the beam, and its blast.</summary>
public class BossSatelliteEffect : Component, IPooled
{
    public SceneObject? WarningEffectPrefab;
    public SceneObject? LaserEffectPrefab;
    public SceneObject? ExplosionEffectPrefab;
    public SceneObject? HitEffectPrefab;
    public float WarningDuration;
    public float ExplosionDelay;
    public float DamageDelay;
    public float ExplosionRadius;

    public ShipController? Host { get; set; }

    public SkillData? Data { get; set; }

    public void OnSpawned(SpawnPool pool)
    {
        BossEffects.FadeOut(
            BossEffects.Spawn(WarningEffectPrefab, Transform.Position),
            WarningDuration,
            WarningDuration + 1
        );
        Invoke(LaserAttack, WarningDuration);
    }

    private void LaserAttack()
    {
        // A boss that sinks during the warning calls off the beam, and with it the blast and the
        // damage.
        if (Host == null || !Host.IsAlive())
            return;
        BossEffects.Spawn(LaserEffectPrefab, Transform.Position);
        Invoke(OnHitGround, ExplosionDelay);
        // Both delays count from the beam, so with 0.5 and 0.8 the damage comes 0.3 after the
        // blast.
        Invoke(OnCreateDamage, DamageDelay);
    }

    private void OnHitGround() => BossEffects.Spawn(ExplosionEffectPrefab, Transform.Position);

    private void OnCreateDamage()
    {
        foreach (
            var collider in Physics.OverlapSphere(Transform.Position, ExplosionRadius, Layer.INGAME_PLAYER_TEAM_MASK)
        )
        {
            if (collider.GetComponent<ShipCollider>()?.ShipHost is not { } ship || !ship.IsAlive())
                continue;
            BossEffects.Spawn(HitEffectPrefab, ship.Trans.Position);
            BossEffects.Shake(ship);
            // Every living ship in the radius shows the hit, but a client reports only its own.
            if (CurrentBattle.IsAvatar(ship) && Host != null && Data is not null)
                BossEffects.ReportHit(Host, ship, Data.Id, ship.Trans.Position);
        }
    }
}
