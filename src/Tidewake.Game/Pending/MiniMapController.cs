/*
 * Takes ranges and circles for the minimap, with an overload for an outer circle alone. Updates
 * return without drawing, and the layout is an area with no children.
 */
namespace Tidewake.Game.Battle;

public partial class MiniMapController : Component
{
    public void SetShipAntiRange(float range) { }

    public void UpdateCirclePositionRadius(Vector3 outer, float outerRadius, Vector3 inner, float innerRadius) { }

    public void UpdateCirclePositionRadius(Vector3 outer, float outerRadius) { }

    public void InitializeOnObservingShipChanged() { }

    private Node Layout() => Area();
}
