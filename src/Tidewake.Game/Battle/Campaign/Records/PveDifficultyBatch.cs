namespace Tidewake.Game.Battle;

/// <summary>The best result of a wave battle at one difficulty.</summary>
public class PveDifficultyBatch
{
    public int Difficulty;
    public int MaxBatch;
    public int UseTime;

    public PveDifficultyBatch InitFromProto(pve_difficulty_batch batch)
    {
        (Difficulty, MaxBatch, UseTime) = ((int)batch.Difficulty, (int)batch.MaxBatch, (int)batch.UseTime);
        return this;
    }
}
