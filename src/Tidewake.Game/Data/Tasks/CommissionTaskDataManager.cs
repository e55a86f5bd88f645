/*
 * Looks up errands by id; it finds none until OnLoaded has run, and gives null for an unknown id.
 */
namespace Tidewake.Game.Data;

public partial class CommissionTaskDataManager : IDataManager<CommissionTaskDataManager, CommissionInfoDatabase>
{
    private Dictionary<int, CommissionTask> mTaskList = [];

    public CommissionTask? GetData(int id) => mTaskList.GetValueOrDefault(id);

    protected override void OnLoaded(CommissionInfoDatabase asset) =>
        mTaskList = asset.SerializableCommissionTaskInfoData.ToDictionary();
}
