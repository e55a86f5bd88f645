namespace Tidewake.Game.Lobby;

/// <summary>The answer to a growth-reward claim: what it granted, if anything.</summary>
public class GrowthRewardRsp(growth_reward_rsp answer)
{
    public uint Id = answer.Id;
    public RewardDetailed? Reward = answer.Reward is null ? null : new RewardDetailed(answer.Reward);
}
