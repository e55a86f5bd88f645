/*
 * Links a unit to the physics of a battle, with hooks that do nothing here so that a subclass
 * overrides just the strikes its unit reacts to. Contact found by the engine arrives through
 * OnTriggerEnter and goes on to OnHitObject; the OnHit overloads are told apart by the type of
 * what struck.
 */
namespace Tidewake.Game.Battle;

/// <summary>Sits beside a unit's collider and is told by whatever strikes it.</summary>
public partial class GameUnitCollider : Component, ITriggerEnter
{
    /// <summary>
    /// May be null or any kind of unit, so readers test it: ShipAI, for one, skips a collider whose
    /// Host is not a ShipController.
    /// </summary>
    public GameUnit? Host;

    protected Transform mTrans = null!;

    public Transform Trans => mTrans ??= Transform;

    public virtual void OnHitObject(GameUnitCollider other) { }

    public virtual void OnHit(PlaneBullet bullet, Vector3 hitPosition) { }

    public virtual void OnHit(ShipBullet bullet, Vector3 hitPosition) { }

    public virtual void OnHit(BossSkillBullet bullet, Vector3 hitPosition) { }

    public virtual void OnHit(PlaneCellController planeCell, Vector3 hitPosition) { }

    public virtual void OnHitTarget(ShipBullet bullet, Vector3 hitPosition) { }

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<GameUnitCollider>() is { } unitCollider)
            OnHitObject(unitCollider);
    }

    protected override void Awake() => mTrans = Transform;

    protected override void Start() => InitOnStart();

    protected virtual void InitOnStart() { }
}
