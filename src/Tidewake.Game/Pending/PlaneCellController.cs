/*
 * Represents one aircraft of a plane group, with its own property object; it cannot be attacked
 * and has no collider.
 */
namespace Tidewake.Game.Battle;

public partial class PlaneCellController : GameUnit
{
    public PlaneController Plane { get; set; } = null!;

    public PlaneCellProperty CellProperty { get; } = new();

    public bool CanBeAttaccked => false;

    public GameUnitCollider? CellCollider => null;
}
