namespace Tidewake.Game.Battle;

/// <summary>A stage's result at one difficulty. Any star clears it.</summary>
public class StageDifficultyInfo
{
    public int Difficulty;
    public int MaxStar;
    public int BattleAmount;

    public StageDifficultyInfo InitFromProto(raid_difficulty_info info)
    {
        (Difficulty, MaxStar, BattleAmount) = ((int)info.Difficulty, (int)info.MaxStar, (int)info.BattleAmount);
        return this;
    }
}
