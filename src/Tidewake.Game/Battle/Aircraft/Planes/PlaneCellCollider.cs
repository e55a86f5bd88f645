/*
 * Turns bullet hits into DamageInfo for the plane's controller, whose OnHit passes it on to the
 * armor. InitOnStart has to find the host first; until then CanBeHit is false and hits do no
 * damage.
 */
namespace Tidewake.Game.Battle;

/// <summary>Takes the hits on a plane's model.</summary>
public class PlaneCellCollider : GameUnitCollider
{
    private const int ShellDamage = 100;

    public Action<ShipBullet>? OnHitTargetListener;

    private PlaneCellController? mHost;

    private bool CanBeHit => mHost != null && mHost.Plane != null && mHost.CanBeAttaccked;

    public override void OnHitObject(GameUnitCollider other)
    {
        // Contact between two planes is ignored; other colliders are reported to the squadron's
        // listener.
        if (mHost != null && mHost.Plane != null && other is not PlaneCellCollider)
            mHost.Plane.OnPlaneHitObjectListener?.Invoke(other);
    }

    public override void OnHit(PlaneBullet bullet, Vector3 hitPosition)
    {
        if (bullet.Source == null || !CanBeHit)
            return;
        // The carrier is told before the damage is applied, since that damage can end the plane.
        if (bullet.Carrier is { } carrier)
            carrier.OnHitTarget(bullet, mHost!.Plane.HostShip);
        mHost!.OnHit(CalPlaneBulletDamage(bullet) with { HitPosition = hitPosition });
    }

    public override void OnHit(ShipBullet bullet, Vector3 hitPosition)
    {
        if (bullet.Source != null && CanBeHit)
            mHost!.OnHit(CalShipBulletDamage(bullet) with { HitPosition = hitPosition });
    }

    public override void OnHitTarget(ShipBullet bullet, Vector3 hitPosition) => OnHitTargetListener?.Invoke(bullet);

    protected override void InitOnStart()
    {
        base.InitOnStart();
        mHost = Host as PlaneCellController;
        if (mHost != null)
            (mHost.CellCollider, SceneObject.Layer) = (this, mHost.SceneObject.Layer);
    }

    private static DamageInfo CalPlaneBulletDamage(PlaneBullet bullet) =>
        new() { Damage = bullet.Source!.Host.CellProperty.Damage, DamageSource = bullet.Source.Host };

    /// <summary>
    /// A burst's damage loses its fraction: 12.9 becomes 12, and 0.9 becomes 0, which the armor
    /// ignores. Other ship bullets deal ShellDamage.
    /// </summary>
    private static DamageInfo CalShipBulletDamage(ShipBullet bullet) =>
        new()
        {
            Damage = bullet is AntiGunBullet burst ? (int)burst.Damage : ShellDamage,
            DamageSource = bullet.Source!.Host,
        };
}
