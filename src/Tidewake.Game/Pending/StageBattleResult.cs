/*
 * Outcome of a stage battle: star mask, first-reward flag and a reward that can be null.
 */
namespace Tidewake.Game.Battle;

public partial class StageBattleResult
{
    public int StarMask;

    public RewardDetailed? Reward;

    public bool FirstReward;
}
