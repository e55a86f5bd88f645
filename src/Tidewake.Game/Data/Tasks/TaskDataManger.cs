/*
 * Serves lookups of tasks, reward boxes and challenge cells from three dictionaries that OnLoaded
 * fills together. Queries by id go straight to a dictionary, while the others walk the tasks and
 * test each one. The ship queries share a single test of what belongs to a ship, so a change to
 * that rule reaches them all.
 */
namespace Tidewake.Game.Data;

/// <summary>The tasks, the boxes that task points open, and the cells of the challenge board.</summary>
public partial class TaskDataManger : IDataManager<TaskDataManger, TaskDatabase>
{
    /// <summary>
    /// These numbers are compared with a task's Type, and PlayerLevelGoal with its TargetType.
    /// </summary>
    private const int CollegeTask = 7;
    private const int ShipTask = 9;
    private const int PlayerLevelGoal = 13;

    private Dictionary<int, TaskInfoData> mTaskList = [];
    private Dictionary<int, TaskRewardBox> mTaskRewardBoxList = [];
    private Dictionary<int, TaskChallengeConfig> mTaskChallengeConfigList = [];

    public TaskInfoData? GetData(int id) => mTaskList.GetValueOrDefault(id);

    public TaskRewardBox? GetRewardBox(int id) => mTaskRewardBoxList.GetValueOrDefault(id);

    public TaskChallengeConfig? GetChallengeConfig(int id) => mTaskChallengeConfigList.GetValueOrDefault(id);

    // This and the next are asked by every node of the tech tree as it is built, so walked by loops.
    public List<TaskInfoData> GetShipTasks(int shipId)
    {
        List<TaskInfoData> tasks = [];
        foreach (var task in mTaskList.Values)
        {
            if (IsShipTaskOf(task, shipId))
                tasks.Add(task);
        }
        return tasks;
    }

    /// <summary>
    /// Stops at the first match and builds no list, so it is cheaper than counting the result of
    /// GetShipTasks.
    /// </summary>
    public bool HasShipTask(int shipId)
    {
        foreach (var task in mTaskList.Values)
        {
            if (IsShipTaskOf(task, shipId))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Takes the id of the ship task row, not that of the task itself. A task without such a row is
    /// passed over, as its null id equals no number.
    /// </summary>
    public TaskInfoData? GetShipTask(int shipId, int shipTaskId) =>
        TasksOfShip(shipId).FirstOrDefault(task => task.ShipTask?.Id == shipTaskId);

    /// <summary>
    /// Takes the task's number within the ship, the one that TaskIndex shows as a Roman numeral.
    /// </summary>
    public TaskInfoData? GetShipTaskBySubId(int shipId, int subId) =>
        TasksOfShip(shipId).FirstOrDefault(task => task.ShipTask?.SubId == subId);

    /// <summary>
    /// Gives the first task that matches in all three values, or null; TargetAmount plays no part,
    /// so tasks that differ only in it are not told apart.
    /// </summary>
    public TaskInfoData? GetTask(int type, int condition, int targetValue) =>
        mTaskList.Values.FirstOrDefault(task =>
            (task.Type, task.TargetType, task.TargetValue) == (type, condition, targetValue)
        );

    /// <summary>The naval college's rewards, by the player level that opens them.</summary>
    public List<TaskInfoData> GetNavalCollegeTaskInfoList() =>
        [
            .. mTaskList
                .Values.Where(task => task is { Type: CollegeTask, TargetType: PlayerLevelGoal })
                .OrderBy(task => task.TargetAmount),
        ];

    protected override void OnLoaded(TaskDatabase asset)
    {
        mTaskList = asset.SerializableTaskInfoData.ToDictionary();
        mTaskRewardBoxList = asset.SerializableTaskRewardBoxData.ToDictionary();
        mTaskChallengeConfigList = asset.SerializableTaskChallengeConfigData.ToDictionary();
    }

    /// <summary>
    /// Runs lazily, so the callers' FirstOrDefault ends the walk at the first hit.
    /// </summary>
    private IEnumerable<TaskInfoData> TasksOfShip(int shipId) =>
        mTaskList.Values.Where(task => IsShipTaskOf(task, shipId));

    /// <summary>
    /// Both parts must hold: a task of another type does not count, even if its row names the ship.
    /// </summary>
    private static bool IsShipTaskOf(TaskInfoData task, int shipId) => task.Type == ShipTask && task.ShipId == shipId;
}
