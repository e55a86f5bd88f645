namespace Tidewake.Game.Lobby;

/// <summary>The new-challenge board: its cells, its renewals and the box its points open.</summary>
public class TaskNewMsg
{
    /// <summary>Seconds until the daily, then the weekly, renewal.</summary>
    public List<uint> FreshCd = [];

    /// <summary>In ascending order of cell.</summary>
    public List<TaskGridInfo> GridData = [];

    public int FreshNum;
    public int BoxId;
    public int TaskPoint;
    public TaskRewardBox? BoxInfo;

    /// <summary>The server's box that the point box pays, or none.</summary>
    public BoxInfo? BoxReward =>
        BoxInfo is { } row ? PlayerDataManager.sInstance.TaskDataManager.GetNewChallengeRewardBox(row.Reward) : null;

    public string BoxIconPath =>
        BoxInfo is { } row ? $"{GlobalDefine.NEW_CHALLENGE_TASK_BOX_ICON_PATH}box{row.BoxType:D3}" : "";

    public bool IsSlotFull =>
        GridData.Count(grid => grid.TaskStatus == (int)TaskStatusType.Processing)
        >= ChallengeTaskItemSlotInfo.GetCurrentPlayerSlotNum();

    /// <summary>Cells that a message names are replaced; one named with no task is emptied; the rest stay.</summary>
    public TaskNewMsg Init(task_new_msg message)
    {
        FreshCd = [.. message.FreshCd];
        foreach (var grid in message.GridData)
        {
            var old = GridData.FindIndex(known => known.GridIndex == grid.GridIndex);
            if (old >= 0)
                GridData.RemoveAt(old);
        }
        GridData.AddRange(
            message.GridData.Where(grid => grid.TaskId != 0).Select(grid => new TaskGridInfo().Init(grid))
        );
        GridData = [.. GridData.OrderBy(grid => grid.GridIndex)];
        (FreshNum, BoxId, TaskPoint) = ((int)message.FreshNum, (int)message.BoxId, (int)message.TaskPoint);
        BoxInfo = TaskDataManger.sInstance.GetRewardBox(BoxId);
        return this;
    }

    public bool CanAcceptNewTask() =>
        !IsSlotFull && GridData.Any(grid => grid.TaskStatus == (int)TaskStatusType.NotAccepted);

    /// <summary>Free while free renewals are left; then the base price, and the increment more for each further one.</summary>
    public int GetCurrentFreshMoney(out int moneyType)
    {
        var settings = SystemConfigDataManager.sInstance;
        moneyType = settings.GetValue(SYS_S_E.SysSChallengeTaskMoneyType);
        var free = settings.GetValue(SYS_S_E.SysSChallengeTaskFresh);
        if (FreshNum < free)
            return 0;
        return settings.GetValue(SYS_S_E.SysSChallengeTaskMoney)
            + settings.GetValue(SYS_S_E.SysSChallengeTaskMoneyInce) * (FreshNum - free);
    }

    public float GetCurrentBoxPercent() =>
        TaskDataManger.sInstance.GetRewardBox(BoxId) is { } row ? (float)TaskPoint / row.TaskPoint : 0;

    public bool IsCurrentBoxCanGetReward() => GetCurrentBoxPercent() >= 1;
}
