/*
 * Plane range widget; SetPlaneCircle accepts null, so a caller without a plane mount can still
 * call it.
 */
namespace Tidewake.Game.Battle;

public partial class UIAcRange : UIComponent
{
    public void Initialize() { }

    private Node Layout() => Area();

    public void Clear() { }

    public void SetPlaneCircle(ShipPlane? mount) { }
}
