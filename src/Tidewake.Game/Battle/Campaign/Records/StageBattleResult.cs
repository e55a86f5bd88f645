namespace Tidewake.Game.Battle;

/// <summary>The result of a campaign stage.</summary>
public class StageBattleResult
{
    public int StageId;
    public int Difficulty;
    public int Star;

    /// <summary>Bit i is set when the stage's i-th star condition was met.</summary>
    public int StarMask;
    public int UseTime;
    public RewardDetailed? Reward;

    /// <summary>Present only on the first clear.</summary>
    public RewardDetailed? FirstReward;
    public string BattleId = "";

    public StageBattleResult InitFromProto(raid_battle_result result)
    {
        (StageId, Difficulty, Star, StarMask, UseTime) = (
            (int)result.RaidId,
            (int)result.Difficulty,
            (int)result.Star,
            (int)result.StarMask,
            (int)result.UseTime
        );
        Reward = result.Reward is { } reward ? new RewardDetailed(reward) : null;
        FirstReward = result.FirstReward is { } first ? new RewardDetailed(first) : null;
        BattleId = result.BattleId;
        return this;
    }
}
