namespace Tidewake.Game.Lobby;

/// <summary>What a ladder season paid at its end.</summary>
public class LadderBattleReward(rank_battle_reward_rsp message)
{
    public uint SeasonId = message.SeasonId;
    public uint Score = message.Score;

    /// <summary>None when the message carries no reward.</summary>
    public RewardDetailed? Reward = message.Reward != null ? new RewardDetailed(message.Reward) : null;
    public uint RankIndex = message.RankIndex;
}
