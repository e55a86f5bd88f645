/*
 * Looks up growth rewards by id, by type, or by type and exact threshold, in a dictionary filled
 * on load.
 */
namespace Tidewake.Game.Data;

public partial class GrowthRewardDataManager : IDataManager<GrowthRewardDataManager, GrowthRewardDatabase>
{
    private Dictionary<int, GrowthReward> mGrowthRewardList = [];

    public GrowthReward? GetData(int id) => mGrowthRewardList.GetValueOrDefault(id);

    public List<GrowthReward> GetDataAsType(int rewardType) =>
        [.. mGrowthRewardList.Values.Where(reward => reward.Type == rewardType)];

    public GrowthReward? GetData(int rewardType, int needVal) =>
        GetDataAsType(rewardType).Find(reward => reward.NeedVal == needVal);

    /// <summary>
    /// Reads the type's last entry in enumeration order without comparing thresholds, so row order
    /// matters; a type without entries gives 0.
    /// </summary>
    public int GetGrowthRewardWholeTime(int rewardType) => GetDataAsType(rewardType).LastOrDefault()?.NeedVal ?? 0;

    protected override void OnLoaded(GrowthRewardDatabase asset) =>
        mGrowthRewardList = asset.SerializablGrowthInfo.ToDictionary();
}
