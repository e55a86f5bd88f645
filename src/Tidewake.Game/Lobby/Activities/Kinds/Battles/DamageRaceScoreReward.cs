namespace Tidewake.Game.Lobby;

/// <summary>A reward for reaching a total of damage (or, in defend to the death, of score).</summary>
public class DamageRaceScoreReward
{
    public int Score;
    public ActivityConfigReward Reward = new();

    public DamageRaceScoreReward SetData(damage_race_score_rewards message)
    {
        Score = (int)message.Score;
        Reward = new ActivityConfigReward();
        Reward.SetData(message.Rewards ?? new active_config_reward());
        return this;
    }
}
