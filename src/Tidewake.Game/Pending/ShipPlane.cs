namespace Tidewake.Game.Battle;

public partial class ShipPlane : ShipMount
{
    public PlaneController? PlaneHost => null;
}
