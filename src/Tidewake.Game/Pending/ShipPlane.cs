namespace Tidewake.Game.Battle;

public partial class ShipPlane : ShipMount
{
    public PlaneController? PlaneHost => null;

    public PlaneController? GetPlane(int planeIndex) => null;

    public void OnRemoteDisconnected() { }
}
