/*
 * Finds task texts by id in a dictionary that OnLoaded replaces whole; an id that it lacks gives
 * null.
 */
namespace Tidewake.Game.Data;

public partial class TaskTextDataManager : IDataManager<TaskTextDataManager, TaskTextDatabase>
{
    private Dictionary<int, TaskText> mTaskTextList = [];

    public TaskText? GetData(int id) => mTaskTextList.GetValueOrDefault(id);

    protected override void OnLoaded(TaskTextDatabase asset) =>
        mTaskTextList = asset.SerializableTaskTextData.ToDictionary();
}
