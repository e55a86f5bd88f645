/*
 * Plane sight control that gets its mount through Initialize, where null is allowed.
 */
namespace Tidewake.Game.Battle;

public partial class UIAcSightController : UIComponent
{
    public void Initialize(ShipPlane? mount) { }
}
