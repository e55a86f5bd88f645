namespace Tidewake.Game.Lobby;

/// <summary>A reward for a range of places in a damage race.</summary>
public class DamageRaceRankReward
{
    public int RankMin;
    public int RankMax;
    public ActivityConfigReward Reward = new();

    public DamageRaceRankReward SetData(damage_race_rank_rewards message)
    {
        RankMin = (int)message.RankMin;
        RankMax = (int)message.RankMax;
        Reward = new ActivityConfigReward();
        Reward.SetData(message.Rewards ?? new active_config_reward());
        return this;
    }
}
