/*
 * Copies one server cell message into plain fields and attaches the challenge configuration found
 * by cell index, so Init has to run before the other members mean anything.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One cell of the new-challenge board.</summary>
public class TaskGridInfo
{
    public int GridIndex;

    /// <summary>0 for an empty cell.</summary>
    public int TaskId;

    /// <summary>A <see cref="TaskStatusType"/>.</summary>
    public int TaskStatus;

    public List<uint> Progress = [];
    public int FreshTime;
    public TaskChallengeConfig? Config;

    /// <summary>
    /// False as well for a cell without configuration, since a null type never equals Weekly.
    /// </summary>
    public bool IsWeekly => Config?.Type == TaskChallengeType.Weekly;

    public TaskGridInfo Init(task_grid_info grid)
    {
        (GridIndex, TaskId, TaskStatus, FreshTime) = (
            (int)grid.GridIndex,
            (int)grid.TaskId,
            (int)grid.TaskStatus,
            (int)grid.FreshTime
        );
        Progress = [.. grid.Progress];
        Config = TaskDataManger.sInstance.GetChallengeConfig(GridIndex);
        return this;
    }
}
