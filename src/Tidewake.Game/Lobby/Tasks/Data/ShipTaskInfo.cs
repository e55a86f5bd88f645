namespace Tidewake.Game.Lobby;

/// <summary>The step that each ship has reached in its chain of ship tasks.</summary>
public class ShipTaskInfo
{
    public List<ship_task_info.Types.task_info> Progress = [];

    private static TaskDataManger Rows => TaskDataManger.sInstance;

    public ShipTaskInfo Init(ship_task_info message)
    {
        Progress = [.. message.Data.Select(entry => entry.Clone())];
        return this;
    }

    /// <summary>The step the ship is on: 0 for a ship that has not started.</summary>
    public int GetSubId(int shipId) =>
        Progress.Find(entry => entry.ShipId == shipId) is { } entry ? (int)entry.Progress + 1 : 0;

    public bool IsComplete(ShipTaskData task) => task.SubId < GetSubId(task.ShipId);

    public bool IsAccepted(ShipTaskData task) => task.SubId == GetSubId(task.ShipId);

    public bool IsAllComplete(int shipId)
    {
        // The tech tree's nodes ask this of each ship as they are built, so walked by a loop.
        var reached = GetSubId(shipId);
        foreach (var row in Rows.GetShipTasks(shipId))
        {
            if (row.ShipTask is { } task && task.SubId >= reached)
                return false;
        }
        return true;
    }

    /// <param name="taskId">Without one, the step the ship is on.</param>
    public bool CanGetReward(int shipId, int taskId = -1)
    {
        if (!Rows.HasShipTask(shipId) || IsAllComplete(shipId))
            return false;
        var row = taskId == -1 ? Rows.GetShipTaskBySubId(shipId, GetSubId(shipId)) : Rows.GetData(taskId);
        if (row?.ShipTask is not { } step)
            return false;
        if (PlayerDataManager.sInstance.TaskDataManager.CurrTask?.GetTask(row.Id) is not { } entry)
            return false;
        return entry.GetProgressFillAmount(row) >= 1 && !IsComplete(step);
    }
}
