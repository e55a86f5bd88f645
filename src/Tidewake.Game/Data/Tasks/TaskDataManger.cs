namespace Tidewake.Game.Data;

/// <summary>The tasks, the boxes that task points open, and the cells of the challenge board.</summary>
public partial class TaskDataManger : IDataManager<TaskDataManger, TaskDatabase>
{
    private const int CollegeTask = 7;
    private const int ShipTask = 9;
    private const int PlayerLevelGoal = 13;

    private Dictionary<int, TaskInfoData> mTaskList = [];
    private Dictionary<int, TaskRewardBox> mTaskRewardBoxList = [];
    private Dictionary<int, TaskChallengeConfig> mTaskChallengeConfigList = [];

    public TaskInfoData? GetData(int id) => mTaskList.GetValueOrDefault(id);

    public TaskRewardBox? GetRewardBox(int id) => mTaskRewardBoxList.GetValueOrDefault(id);

    public TaskChallengeConfig? GetChallengeConfig(int id) => mTaskChallengeConfigList.GetValueOrDefault(id);

    public List<TaskInfoData> GetShipTasks(int shipId) => [.. TasksOfShip(shipId)];

    public bool HasShipTask(int shipId) => TasksOfShip(shipId).Any();

    public TaskInfoData? GetShipTask(int shipId, int shipTaskId) =>
        TasksOfShip(shipId).FirstOrDefault(task => task.ShipTask?.Id == shipTaskId);

    public TaskInfoData? GetShipTaskBySubId(int shipId, int subId) =>
        TasksOfShip(shipId).FirstOrDefault(task => task.ShipTask?.SubId == subId);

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

    private IEnumerable<TaskInfoData> TasksOfShip(int shipId) =>
        mTaskList.Values.Where(task => task.Type == ShipTask && task.ShipId == shipId);
}
