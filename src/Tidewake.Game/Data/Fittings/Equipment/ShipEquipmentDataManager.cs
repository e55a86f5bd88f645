/*
 * Answers questions about equipment designs: the row of an id, the ids that share a code, and the
 * experience curves. OnLoaded fills the three tables from ShipEquipmentDatabase, and an id that is
 * not in them gives null, or 0 experience. The player's own items are kept by the bag half of the
 * class.
 */
namespace Tidewake.Game.Data;

public partial class ShipEquipmentDataManager : IDataManager<ShipEquipmentDataManager, ShipEquipmentDatabase>
{
    private Dictionary<int, ShipEquipmentData> mShipEquipLocDataDic = [];
    private Dictionary<int, EquipLevelCurve> mEquipLevelDataDic = [];
    private Dictionary<int, EquipCodeListStruct> mShipEquipCodeListLocDic = [];

    public ShipEquipmentData? GetEquipmentLocalData(int equipId) => mShipEquipLocDataDic.GetValueOrDefault(equipId);

    public List<int>? GetEquipCodeDataLocalList(int equipCode) =>
        mShipEquipCodeListLocDic.GetValueOrDefault(equipCode)?.mList;

    /// <summary>The experience of a level; beyond the end of the curve, that of its last level.</summary>
    public int GetEquipLevelCurveFromLevel(int curveId, int level) =>
        mEquipLevelDataDic.GetValueOrDefault(curveId)?.LevelExpList is [_, ..] levels
            ? levels[Math.Clamp(level, 1, levels.Count) - 1].Exp
            : 0;

    /// <summary>
    /// Experience is compared and never subtracted, so the curve must hold running totals. With 0,
    /// 100 and 250 for levels 1 to 3, a total of 120 climbs from level 1 to 2 and stops. Past the
    /// end of the curve the last value is compared again, so maxLevel is what ends the climb there.
    /// A level already at or above maxLevel comes back unchanged.
    /// </summary>
    public int GetEquipReachLevelAddExp(float totalExp, int curveId, int level, int maxLevel)
    {
        while (level < maxLevel && totalExp >= GetEquipLevelCurveFromLevel(curveId, level + 1))
            level++;
        return level;
    }

    protected override void OnLoaded(ShipEquipmentDatabase asset)
    {
        mShipEquipLocDataDic = asset.SerializablEquipmentInfo.ToDictionary();
        mEquipLevelDataDic = asset.EquipLevelExpCurveDataDic.ToDictionary();
        mShipEquipCodeListLocDic = asset.EquipCodeListLocDic.ToDictionary();
    }
}
