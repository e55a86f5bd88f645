/*
 * Gives plane bullets their source, damage and spawn position; subclasses override OnHitObject to
 * react to hits.
 */
namespace Tidewake.Game.Battle;

public partial class PlaneBullet : GameUnit
{
    public int BulletIndex;

    /// <summary>
    /// May be null, so check before reading its host.
    /// </summary>
    public PlaneCellComponent? Source { get; set; }

    public DamageInfo DamageInfo { get; set; }

    public Vector3 SpawnPosition { get; set; }

    public virtual void OnHitObject(GameUnitCollider? collider, Vector3 hitPosition) { }
}
