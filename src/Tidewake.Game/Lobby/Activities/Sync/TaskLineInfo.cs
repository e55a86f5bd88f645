/*
 * Joins a task-line message with the configured line of its activity and works out whether the
 * reward at the current index can be claimed. The result is a snapshot: changing the amounts later
 * does not work out IsAvailableReward again.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The player's place in one task line, with the configured task that it has reached.</summary>
public class TaskLineInfo
{
    public int ActivityId;
    public int CompletedAmount;
    public int CurrentIndex;
    public int ReceivedRewardIndex;
    public bool IsAvailableReward;
    public int CurrentIndexDay;
    public ActivityConfigTaskLineInfo? TaskConfig;
    public ActivityConfigTaskLine? TaskLineConfig;
    public List<multiple_box_reward_group> RewardGroup = [];

    public static TaskLineInfo From(task_line_info_single single)
    {
        var info = new TaskLineInfo
        {
            ActivityId = (int)single.ActiveId,
            CompletedAmount = (int)single.Amount,
            CurrentIndex = (int)single.Index,
            CurrentIndexDay = (int)single.CurrentIndexDay,
            ReceivedRewardIndex = (int)single.RewardedIndex,
            RewardGroup = [.. single.BoxRewardGroup],
        };
        info.TaskLineConfig = AnnounceDataManager.sInstance.GetTaskLineActivity(info.ActivityId);
        // Without a configured line, or with an index past its end such as 5 of 5 tasks,
        // TaskConfig stays null and IsAvailableReward false.
        if (info.TaskLineConfig is { } line && info.CurrentIndex >= 0 && info.CurrentIndex < line.TaskInfoList.Count)
        {
            info.TaskConfig = line.TaskInfoList[info.CurrentIndex];
            var isReached = info.CompletedAmount >= info.TaskConfig.TargetAmount;
            // For other lines the received index must not have passed the current one: at index 2,
            // a received index of 2 still allows a claim and 3 does not.
            info.IsAvailableReward = line.IsTimeLimitClose
                ? isReached
                : isReached && info.ReceivedRewardIndex <= info.CurrentIndex;
        }
        return info;
    }
}
