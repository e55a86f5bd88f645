/*
 * Looks up the activity that a fleet level takes; an unknown level gives null.
 */
namespace Tidewake.Game.Data;

public partial class FleetLevelDataManager : IDataManager<FleetLevelDataManager, FleetLevelDatabase>
{
    private Dictionary<int, FleetLevel> mFleetLevelDataList = [];

    public FleetLevel? GetData(int level) => mFleetLevelDataList.GetValueOrDefault(level);

    /// <summary>
    /// Takes the last key, not the greatest, so it relies on levels being loaded in ascending
    /// order; 0 when there are none.
    /// </summary>
    public int FleetMaxLevel => mFleetLevelDataList.Keys.LastOrDefault();

    protected override void OnLoaded(FleetLevelDatabase asset) =>
        mFleetLevelDataList = asset.SerializablFleetLevelInfo.ToDictionary();
}
