/*
 * Groups the flat list of star conditions by their shared id when the asset loads. GroupBy keeps
 * list order, so a condition's position is its star's; an unknown id gives null.
 */
namespace Tidewake.Game.Data;

public partial class StageStarDataManager : IDataManager<StageStarDataManager, StageStarDatabase>
{
    private Dictionary<int, List<StageStarData>> mStageStarList = [];

    /// <summary>A stage's conditions, in the order of its stars.</summary>
    public List<StageStarData>? GetData(int id) => mStageStarList.GetValueOrDefault(id);

    protected override void OnLoaded(StageStarDatabase asset) =>
        mStageStarList = asset
            .SerializableStageStarData.GroupBy(star => star.Id)
            .ToDictionary(stars => stars.Key, stars => stars.ToList());
}
