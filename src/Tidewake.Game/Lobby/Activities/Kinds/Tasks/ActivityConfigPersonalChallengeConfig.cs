/*
 * Holds a challenge's ship level range, game modes, reward levels and task levels. SetData
 * rebuilds all of them from the message, and the two lookups then search TaskList by level.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The mission of a personal challenge.</summary>
public class ActivityConfigPersonalChallengeConfig
{
    public int TaskType;
    public int MinShipLevel;
    public int MaxShipLevel;
    public List<int> GameModeList = [];
    public List<ActivityConfigPersonalChallengeReward> RewardList = [];
    public List<ActivityConfigPersonalChallengeTask> TaskList = [];

    public void SetData(active_config_personal_challenges_cfg? message)
    {
        // A missing message is read as an empty one, which gives zeros and empty lists, so the
        // code below needs no null checks.
        message ??= new active_config_personal_challenges_cfg();
        TaskType = (int)message.TakeType;
        MinShipLevel = (int)message.MinShipLevel;
        MaxShipLevel = (int)message.MaxShipLevel;
        GameModeList = [.. message.GameMode.Select(value => (int)value)];
        RewardList = [];
        foreach (var entry in message.Rewards)
        {
            var reward = new ActivityConfigPersonalChallengeReward();
            reward.SetData(entry);
            RewardList.Add(reward);
        }
        TaskList = [];
        foreach (var entry in message.Tasks)
        {
            var task = new ActivityConfigPersonalChallengeTask();
            task.SetData(entry);
            TaskList.Add(task);
        }
    }

    /// <summary>
    /// Matches the task's own level, not its place in the list; the first match wins, and a level
    /// that no task has gives 0.
    /// </summary>
    public int GetTaskTarget(int level) => TaskList.Find(task => task.TaskLevel == level)?.Target ?? 0;

    public int GetTaskPoint(int level) => TaskList.Find(task => task.TaskLevel == level)?.Point ?? 0;
}
