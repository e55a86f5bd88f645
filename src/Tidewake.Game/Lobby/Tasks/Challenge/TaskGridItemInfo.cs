namespace Tidewake.Game.Lobby;

/// <summary>One card of the new challenge: its cell, its task, and the server's record while it is under way.</summary>
public class TaskGridItemInfo
{
    public TaskInfoData? BaseTask;

    /// <summary>Only for a cell under way.</summary>
    public ServerTaskData? TaskInfo;

    public TaskGridInfo GridInfo { get; private set; } = null!;

    public TaskGridItemInfo Init(TaskGridInfo grid)
    {
        GridInfo = grid;
        BaseTask = TaskDataManger.sInstance.GetData(grid.TaskId);
        TaskInfo =
            grid.TaskStatus == (int)TaskStatusType.Processing
                ? PlayerDataManager.sInstance.TaskDataManager.CurrTask?.GetTask(grid.TaskId)
                : null;
        return this;
    }
}
