namespace Tidewake.Game.Battle;

public partial class MiniMapController : Component
{
    public void SetShipAntiRange(float range) { }
}
