/*
 * Collects the stage rewards of a challenge, in the order sent, and finds them by stage index.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The stage rewards of a challenge; a stage sent without a reward is left out.</summary>
public class ActivityConfigChallengeTaskReward
{
    public ActivityConfigBase BaseConfig = new();
    public List<ActivityChallengeReward> Rewards = [];

    public ActivityConfigChallengeTaskReward() { }

    public ActivityConfigChallengeTaskReward(active_config_challenge_task message)
    {
        BaseConfig = KindMessages.Header(message.BaseInfo);
        foreach (var stage in message.Rewards)
        {
            if (stage.Rewards == null)
                continue;
            var reward = new ActivityChallengeReward();
            reward.SetData(stage);
            Rewards.Add(reward);
        }
    }

    /// <summary>
    /// Matches the stage's own Index, not its list position, because skipped stages shift the
    /// positions. The first match wins, and an unknown index gives null.
    /// </summary>
    public ActivityConfigReward? GetReward(int index) => Rewards.Find(stage => stage.Index == index)?.Reward;
}
