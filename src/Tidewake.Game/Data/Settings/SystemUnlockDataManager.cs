/*
 * Tells which features are open to the player and which ones open between two levels. OnLoaded
 * fills two tables from the asset: the unlock rows by feature id, and the feature id for each jump
 * id. A lookup by jump id therefore goes through both.
 */
namespace Tidewake.Game.Data;

public partial class SystemUnlockDataManager : IDataManager<SystemUnlockDataManager, SystemUnlockDatabase>
{
    private Dictionary<int, SystemUnlockData> mSystemUnlockList = [];
    /// <summary>
    /// From jump id to a key of mSystemUnlockList.
    /// </summary>
    private Dictionary<int, int> mJumpUnlockList = [];

    public SystemUnlockData? GetData(int id) => mSystemUnlockList.GetValueOrDefault(id);

    public SystemUnlockData? GetData(SystemUnlockType feature) => GetData((int)feature);

    /// <summary>A feature without a row is open from the start.</summary>
    public bool IsCurrentPlayerSystemUnlock(SystemUnlockType feature) =>
        GetData(feature) is not { } unlock || PlayerDataManager.sInstance.CurrentPlayerData?.Level >= unlock.Level;

    /// <summary>
    /// The lower bound is exclusive, so level 5 asks for levels above 4 and up to 5, which is
    /// exactly 5.
    /// </summary>
    public List<SystemUnlockData> GetDataAsLevel(int level) => GetDataClampLevel(level - 1, level);

    /// <summary>The features that open above one level and up to another.</summary>
    public List<SystemUnlockData> GetDataClampLevel(int min, int max) =>
        [.. mSystemUnlockList.Values.Where(unlock => unlock.Level > min && unlock.Level <= max)];

    /// <summary>
    /// Null for an unknown jump id, and also for a known one whose feature has no row.
    /// </summary>
    public SystemUnlockData? GetDataByJumpId(int jumpId) =>
        mJumpUnlockList.TryGetValue(jumpId, out var id) ? GetData(id) : null;

    protected override void OnLoaded(SystemUnlockDatabase asset)
    {
        mSystemUnlockList = asset.SerializableSystemUnlockData.ToDictionary();
        mJumpUnlockList = asset.SerializableJumpUnlockData.ToDictionary();
    }
}
