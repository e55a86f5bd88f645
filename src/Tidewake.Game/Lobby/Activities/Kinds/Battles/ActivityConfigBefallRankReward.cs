namespace Tidewake.Game.Lobby;

/// <summary>A rank reward of an encounter battle; without a reward on the wire it has none.</summary>
public partial class ActivityConfigBefallRankReward : BaseRankReward
{
    public int BattleCount;
    public int RewardType;
    public int Index;

    public ActivityConfigBefallRankReward SetData(active_config_befall_rank_reward message)
    {
        if (message.Reward != null)
        {
            Reward = new ActivityConfigReward();
            Reward.SetData(message.Reward);
        }
        RankMin = (int)message.RankMin;
        RankMax = (int)message.RankMax;
        BattleCount = (int)message.BattleCount;
        RewardType = (int)message.RewardType;
        Index = (int)message.Index;
        return this;
    }
}
