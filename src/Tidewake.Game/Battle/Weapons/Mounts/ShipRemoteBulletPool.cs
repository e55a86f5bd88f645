namespace Tidewake.Game.Battle;

/// <summary>A ship's torpedoes in the water, by index, so that the server's word of a hit can end the right one.</summary>
public partial class ShipRemoteBulletPool(ShipController host)
{
    private readonly Dictionary<int, ShipBullet> mRemoteSpawnedShipBullets = [];
    private readonly Dictionary<int, PlaneBullet> mRemoteSpawnedPlaneBullets = [];

    // Every index ever launched: the server may ask about a torpedo that has ended since.
    private readonly HashSet<int> mRemoteShipBullets = [];
    private readonly HashSet<int> mRemotePlaneBullets = [];

    public ShipController Host => host;

    public void AddShipBullet(int bulletIndex, ShipBullet bullet)
    {
        mRemoteSpawnedShipBullets.TryAdd(bulletIndex, bullet);
        mRemoteShipBullets.Add(bulletIndex);
    }

    public void AddPlaneBullet(int bulletIndex, PlaneBullet bullet)
    {
        mRemoteSpawnedPlaneBullets.TryAdd(bulletIndex, bullet);
        mRemotePlaneBullets.Add(bulletIndex);
    }

    public void RemoveShipBullet(int bulletIndex) => mRemoteSpawnedShipBullets.Remove(bulletIndex);

    public void RemovePlaneBullet(int bulletIndex) => mRemoteSpawnedPlaneBullets.Remove(bulletIndex);

    public bool IsContainsShipBullet(int bulletIndex) => mRemoteShipBullets.Contains(bulletIndex);

    public bool IsContainsPlaneBullet(int bulletIndex) => mRemotePlaneBullets.Contains(bulletIndex);

    public void SyncHit(DamageInfo info)
    {
        if (info.hitSource is not ShipController target)
            return;
        if (mRemoteSpawnedShipBullets.TryGetValue(info.BulletIndex, out var shipBullet))
            shipBullet.OnHitObject(target.ShipCollider, info.HitPosition);
        else if (mRemoteSpawnedPlaneBullets.TryGetValue(info.BulletIndex, out var planeBullet))
            planeBullet.OnHitObject(target.ShipCollider, info.HitPosition);
    }
}
