/*
 * Copies a rank range and its reward out of a message; SetData returns the object itself, so
 * creating and filling it fit in one expression.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The reward of a range of ranks.</summary>
public partial class BaseRankReward
{
    public ActivityConfigReward? Reward;
    public int RankMin;
    public int RankMax;

    public BaseRankReward SetData(damage_race_rank_rewards message)
    {
        RankMin = (int)message.RankMin;
        RankMax = (int)message.RankMax;
        Reward = new ActivityConfigReward();
        Reward.SetData(message.Rewards ?? new active_config_reward());
        return this;
    }
}
