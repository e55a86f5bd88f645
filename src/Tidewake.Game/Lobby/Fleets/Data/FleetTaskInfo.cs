/*
 * Holds one task's completion count, copied from a fleet_task_info record, and totals such counts
 * for a task id over a list.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Completions counted towards one fleet challenge task.</summary>
public class FleetTaskInfo
{
    public int Id;
    public int CompNum;

    public FleetTaskInfo() { }

    public FleetTaskInfo(fleet_task_info? info)
    {
        // A null record leaves both numbers at 0.
        if (info == null)
            return;
        Id = (int)info.TaskId;
        CompNum = (int)info.CompNum;
    }

    /// <summary>
    /// Entries with the same id add up, so counts of 2 and 3 give 5; a null list or an unknown id
    /// gives 0.
    /// </summary>
    public static int ProgressOf(List<FleetTaskInfo>? tasks, int taskId) =>
        tasks?.Where(task => task.Id == taskId).Sum(task => task.CompNum) ?? 0;
}
