namespace Tidewake.Game.Battle;

public partial class UIAimShipFrame : Component
{
    public float LockTime => 0;
}
