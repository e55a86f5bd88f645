/*
 * Finds ladder levels by id, score or rank. The searches go by the dictionary's order, so the
 * table must list its levels by rising score.
 */
namespace Tidewake.Game.Data;

public partial class RankLevelDataManager : IDataManager<RankLevelDataManager, RankLevelDatabase>
{
    private Dictionary<int, RankLevel> mRankLevelList = [];

    public RankLevel? GetData(int id) => mRankLevelList.GetValueOrDefault(id);

    /// <summary>The ranks, the lowest first.</summary>
    public int[] LadderLevelList => [.. mRankLevelList.Values.Select(level => level.RankType).Distinct()];

    /// <summary>
    /// With levels at 0, 100 and 200, a score of 150 gives the one at 100; a score below the first
    /// gives null.
    /// </summary>
    public RankLevel? GetDataAsScore(int score) =>
        mRankLevelList.Values.LastOrDefault(level => level.RankLevelScore <= score);

    /// <summary>
    /// Null once the highest level is reached.
    /// </summary>
    public RankLevel? GetNextDataAsScore(int score) =>
        mRankLevelList.Values.FirstOrDefault(level => level.RankLevelScore > score);

    public RankLevel[] GetLadderLevelList(int rankType) =>
        [.. mRankLevelList.Values.Where(level => level.RankType == rankType)];

    protected override void OnLoaded(RankLevelDatabase asset) =>
        mRankLevelList = asset.SerializableRankLevelData.ToDictionary();
}
