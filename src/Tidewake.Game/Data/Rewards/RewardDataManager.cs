namespace Tidewake.Game.Data;

public partial class RewardDataManager : IDataManager<RewardDataManager, RewardDatabase>
{
    private Dictionary<int, List<RewardData>> mRewardList = [];

    /// <summary>The rows of a reward. The list is shared, so leave it as it is.</summary>
    public List<RewardData>? GetData(int id) => mRewardList.GetValueOrDefault(id);

    protected override void OnLoaded(RewardDatabase asset) =>
        mRewardList = asset
            .SerializableRewardData.GroupBy(row => row.Id)
            .ToDictionary(rows => rows.Key, rows => rows.ToList());
}
