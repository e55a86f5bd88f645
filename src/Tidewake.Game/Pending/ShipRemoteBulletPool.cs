/*
 * Remote bullets of a host ship; ship and plane bullets are asked about separately, so an index
 * must go to the matching check.
 */
namespace Tidewake.Game.Battle;

public partial class ShipRemoteBulletPool
{
    public ShipRemoteBulletPool(ShipController host) { }

    public void SyncHit(DamageInfo hit) { }

    public bool IsContainsShipBullet(int bulletIndex) => false;

    public bool IsContainsPlaneBullet(int bulletIndex) => false;
}
