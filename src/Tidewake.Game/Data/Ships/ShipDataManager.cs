/*
 * Keeps the ship, reform and limit tables in memory and looks ships and their levels up by ID.
 * OnLoaded swaps in the three tables from the asset; until then they are empty and lookups find
 * nothing. Level rows are found by position, level 1 at index 0, so their order in the sheet
 * matters.
 */
namespace Tidewake.Game.Data;

/// <summary>The design data of every ship, with the reforms and their limits.</summary>
public partial class ShipDataManager : IDataManager<ShipDataManager, ShipDatabase>
{
    private const int GoldShipLevel = 10;

    private Dictionary<int, ShipInfo> mShipBaseInfoList = [];
    private Dictionary<int, UpgradeConstraint> mUpgradeConstraintList = [];
    private Dictionary<int, ShipReformShipLevelList> mShipReformInfoList = [];

    public ShipInfo? GetShipInfo(int infoId) => mShipBaseInfoList.GetValueOrDefault(infoId);

    public Dictionary<int, ShipInfo> GetShipDic() => mShipBaseInfoList;

    /// <summary>A level that the ship lacks gives its last one.</summary>
    public ShipLevelInfo? GetShipLevelInfo(int infoId, int level) =>
        GetShipInfo(infoId)?.LevelInfoList is [.., var last] levels
            ? levels.ElementAtOrDefault(level - 1) ?? last
            : null;

    /// <summary>
    /// A gold ship is read at level 10, or at its last level if it has fewer rows: with 6 rows, the
    /// sixth.
    /// </summary>
    public ShipLevelInfo? GetCurrentShipBaseLevelInfo(int infoId, bool IsGold = false) =>
        GetShipLevelInfo(infoId, IsGold ? GoldShipLevel : 1);

    /// <summary>
    /// Levels 0 and 1 both read the first row. Unlike GetShipLevelInfo, a level past the end gives
    /// 0 instead of the last row's value, while an unknown attribute number gives -1.
    /// </summary>
    public float GetShipAttrLevelBaseValue(int shipId, int attrType, int level) =>
        GetShipInfo(shipId)?.LevelInfoList.ElementAtOrDefault(Math.Max(level - 1, 0))?.GetProperty(attrType) ?? 0;

    /// <summary>
    /// An unknown ship makes the right side null, and the comparison is then false.
    /// </summary>
    public bool IsShipMaxStarLevel(int ShipId, int level) => level >= GetShipInfo(ShipId)?.FirstLevel?.LevelMax;

    protected override void OnLoaded(ShipDatabase asset)
    {
        mShipBaseInfoList = asset.SerializableShipBaseInfo.ToDictionary();
        mUpgradeConstraintList = asset.SerializableUpgradeConstraint.ToDictionary();
        mShipReformInfoList = asset.SerializableShipReformInfoDic.ToDictionary();
    }
}
