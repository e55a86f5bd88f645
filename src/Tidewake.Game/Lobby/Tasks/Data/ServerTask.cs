namespace Tidewake.Game.Lobby;

/// <summary>The player's tasks, in the order the server sent them.</summary>
public class ServerTask(task_msg message)
{
    public List<ServerTaskData> Tasks = [.. message.Td.Select(data => new ServerTaskData(data))];

    private static TaskDataManger Rows => TaskDataManger.sInstance;

    public ServerTaskData? GetTask(int id) => Tasks.Find(task => task.Id == id);

    public ServerTaskData? GetTask(int type, int cond, int targetValue) =>
        Rows.GetTask(type, cond, targetValue) is { } row ? GetTask(row.Id) : null;

    public List<ServerTaskData> GetTaskList(int type) => Tasks.FindAll(task => Rows.GetData(task.Id)?.Type == type);

    public List<ServerTaskData> GetTaskCondTask(int cond) =>
        Tasks.FindAll(task => Rows.GetData(task.Id)?.TargetType == cond);

    /// <summary>An entry of a known task replaces it and moves to the end; deleted and removed ones are kept too.</summary>
    public void UpdateTask(ServerTask other)
    {
        foreach (var task in other.Tasks)
        {
            var old = Tasks.FindIndex(known => known.Id == task.Id);
            if (old >= 0)
                Tasks.RemoveAt(old);
            Tasks.Add(task);
        }
    }
}
