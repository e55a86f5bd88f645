namespace Tidewake.Game.Battle;

public partial class ShipRemoteBulletPool
{
    public ShipRemoteBulletPool(ShipController host) { }
}
