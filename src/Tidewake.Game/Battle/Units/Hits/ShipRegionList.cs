namespace Tidewake.Game.Battle;

/// <summary>Tells which module of a ship a hit has struck.</summary>
public class ShipRegionList : ShipComponent
{
    public ShipRegion[] RegionList = [];

    /// <summary>The first region's id that holds the point, or 0.</summary>
    public int GetRegionIdex(Vector3 hitPosition)
    {
        foreach (var region in RegionList)
        {
            if (region.GetHitRegionIndex(hitPosition) is var id and > 0)
                return id;
        }
        return 0;
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        SceneObject.SetActive(false);
    }
}
