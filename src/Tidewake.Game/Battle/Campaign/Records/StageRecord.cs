/*
 * Keeps a stage's results by difficulty, replacing the whole array on each fill.
 */
namespace Tidewake.Game.Battle;

/// <summary>The player's results in one campaign stage.</summary>
public class StageRecord
{
    public int StageId;
    public StageDifficultyInfo[] DifficultyInfos = [];

    public StageRecord InitFromProto(raid_record record)
    {
        StageId = (int)record.RaidId;
        DifficultyInfos = [.. record.Record.Select(info => new StageDifficultyInfo().InitFromProto(info))];
        return this;
    }

    /// <summary>
    /// Null means no entry at that difficulty, which PveRuntimeData tells apart from an entry with
    /// 0 stars when it picks a chapter's opening stage.
    /// </summary>
    public StageDifficultyInfo? GetDifficultyInfo(int difficulty) =>
        Array.Find(DifficultyInfos, info => info.Difficulty == difficulty);
}
