/*
 * Imports the tasks, reward boxes and challenge cells from four sheets into three dictionaries
 * keyed by row id. The fourth sheet, of ship tasks, gets no dictionary of its own: its rows are
 * attached to the tasks they belong to. TaskDataManger reads the results on loading.
 */
namespace Tidewake.Game.Data;

public class TaskDatabase()
    : SheetData(
        typeof(task_info_exceldata),
        typeof(task_reward_box_exceldata),
        typeof(challeng_config_exceldata),
        typeof(ship_task_exceldata)
    )
{
    public class TaskRewardBoxDataDic : ScriptableDictionary<int, TaskRewardBox>;

    public class TaskInfoDataDic : ScriptableDictionary<int, TaskInfoData>;

    public class TaskChallengeConfigDic : ScriptableDictionary<int, TaskChallengeConfig>;

    public TaskInfoDataDic SerializableTaskInfoData;
    public TaskRewardBoxDataDic SerializableTaskRewardBoxData;
    public TaskChallengeConfigDic SerializableTaskChallengeConfigData;

    protected override void Import()
    {
        // Keyed by ship and task together, so a row is attached only if both ids agree with the
        // task's. A lookup gives an empty sequence for a missing key, which leaves the task's
        // ShipTask null. Must be built before the tasks below.
        var shipTasks = Rows<ship_task_raw>().ToLookup(row => (row.ship_id, row.task_id), row => new ShipTaskData(row));
        SerializableTaskInfoData = Rows<task_info_raw>()
            .ToTable(
                new TaskInfoDataDic(),
                row => row.id,
                row => new TaskInfoData(row, shipTasks[(row.ship_id, row.id)].FirstOrDefault())
            );
        SerializableTaskRewardBoxData = Rows<task_reward_box_raw>()
            .ToTable(new TaskRewardBoxDataDic(), row => row.id, row => new TaskRewardBox(row));
        SerializableTaskChallengeConfigData = Rows<challeng_config_raw>()
            .ToTable(new TaskChallengeConfigDic(), row => row.id, row => new TaskChallengeConfig(row));
    }
}
