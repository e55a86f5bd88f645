/*
 * Keeps one wave battle's entry count and its best results by difficulty, overwritten in place by
 * each server message.
 */
namespace Tidewake.Game.Battle;

/// <summary>The player's progress in one wave battle.</summary>
public class PveInfo
{
    public int Id;

    /// <summary>The day of the last entry, as yyyyMMdd.</summary>
    public int EnterData;
    /// <summary>
    /// PveRuntimeData zeroes this after a fill if EnterData is before the server's current day;
    /// yyyyMMdd numbers compare in date order.
    /// </summary>
    public int EnterNum;
    public int Difficulty;
    public PveDifficultyBatch[] DifficultyBatchs = [];

    public PveInfo InitFromProto(pve_info info)
    {
        (Id, EnterData, EnterNum, Difficulty) = (
            (int)info.PveId,
            (int)info.EnterDate,
            (int)info.EnterAmount,
            (int)info.Difficulty
        );
        DifficultyBatchs = [.. info.Score.Select(batch => new PveDifficultyBatch().InitFromProto(batch))];
        return this;
    }

    public PveDifficultyBatch? GetDifficultyBatch(int difficulty) =>
        Array.Find(DifficultyBatchs, batch => batch.Difficulty == difficulty);
}
