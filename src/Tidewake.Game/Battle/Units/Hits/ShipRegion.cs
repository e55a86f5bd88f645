namespace Tidewake.Game.Battle;

/// <summary>A box in which a hit can break a module, such as a turret or the rudder.</summary>
public class ShipRegion : ShipBox
{
    private const int IdsPerType = (int)PART_DAMAGED_TYPE.PartDamageMaxAmount;

    public PART_DAMAGED_TYPE PartType = PART_DAMAGED_TYPE.PartDamageMaxAmount;

    /// <summary>The modules in the box, numbered by <see cref="GetRegionIndex(PART_DAMAGED_TYPE, int)"/>. A hit picks one.</summary>
    public int[] RegionIdList = [];

    public static int GetRegionIndex(PART_DAMAGED_TYPE type, int index) => (int)type * IdsPerType + index + 1;

    public static int GetPartDamagedType(int partIndex) => partIndex / IdsPerType;

    /// <param name="status">A mount group's module state, in which bit n + 1 stands for its mount n.</param>
    public static bool IsShipMountBad(int inGroupId, uint status) => ((int)status & (1 << (inGroupId + 1))) > 0;

    public int GetRegionIndex(int index) => GetRegionIndex(PartType, index);

    public bool IsValid() => Shape.Size != Vector3.Zero;

    public bool IsContain(Vector3 point) => IsValid() && Encloses(point);

    /// <summary>0 for none.</summary>
    public int GetHitRegionIndex(Vector3 hitPosition)
    {
        if (RegionIdList.Length == 0 || !IsContain(hitPosition))
            return 0;
        return RegionIdList is [var only] ? only : RegionIdList[SharedRandom.Range(0, RegionIdList.Length)];
    }
}
