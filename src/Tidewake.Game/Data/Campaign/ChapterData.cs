/*
 * Holds a chapter with its stages and star rewards, both attached by RaidDatabase, and searches
 * the stages by id, difficulty and predecessor. A stage is told apart by id and difficulty
 * together.
 */
namespace Tidewake.Game.Data;

/// <summary>A chapter of the campaign. The next one has the next id.</summary>
public class ChapterData(raid_type_raw row)
{
    public int Id = row.id;
    public string NameLocId = row.name;
    public string DescLocId = row.desc;
    public string Icon = row.icon;
    public int LimitLevel = row.limit_level;

    /// <summary>Every stage, once for each difficulty.</summary>
    public StageData[] Stages = [];
    public ChapterReward[] Rewards = [];

    public string Name => Loc.Text(NameLocId, LOC_TYPE.l_raid);
    public string Desc => Loc.Text(DescLocId, LOC_TYPE.l_raid);

    /// <summary>
    /// Gives the stage's entries across difficulties, or an empty array for an unknown id.
    /// </summary>
    public StageData[] GetSameStages(int stageId) => Array.FindAll(Stages, stage => stage.Id == stageId);

    public StageData[] GetSameDifficutlyStages(int difficulty) =>
        Array.FindAll(Stages, stage => stage.Difficulty == difficulty);

    public StageData? GetStage(int stageId, int difficulty) =>
        Array.Find(Stages, stage => stage.Id == stageId && stage.Difficulty == difficulty);

    /// <summary>
    /// Follows PreId backwards: if stage 5 has PreId 4, asking for 4 gives 5 at that difficulty.
    /// Null means that no stage follows in this chapter.
    /// </summary>
    public StageData? GetNextStage(int stageId, int difficulty) =>
        Array.Find(Stages, stage => stage.PreId == stageId && stage.Difficulty == difficulty);

    /// <summary>
    /// First in sheet order; PreId is not consulted.
    /// </summary>
    public StageData? GetFirstStage(int difficulty) => Array.Find(Stages, stage => stage.Difficulty == difficulty);
}
