/*
 * Reports no selected button, mount group or plane, so battle code must treat each as absent.
 */
namespace Tidewake.Game.Battle;

public partial class UIMountGroupController : UIComponent
{
    public UIMountGroupButton? CurrentMountGroupBtn => null;

    public ShipMountGroup? CurrentShipMountGroup => null;

    public void InitializeMountGroup() { }

    public void ExitPlaneView() { }

    public void OnTelescope(float time) { }

    private Node Layout() => Area();

    public ShipPlane? CurrentShipPlane => null;

    /// <summary>
    /// Gives null for any plane, so check the result before touching its PlaneCellToggle.
    /// </summary>
    public UIPlaneMountInfo? GetPlaneMount(ShipPlane mount) => null;
}
