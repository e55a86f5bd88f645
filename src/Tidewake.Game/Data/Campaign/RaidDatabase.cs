/*
 * Builds the campaign tree from four sheets: cinematics go into stages, and stages and rewards
 * into chapters. ChapterDataManager then serves the result.
 */
namespace Tidewake.Game.Data;

public class RaidDatabase()
    : SheetData(
        typeof(raid_type_exceldata),
        typeof(raid_info_exceldata),
        typeof(raid_type_reward_exceldata),
        typeof(cinematic_info_exceldata)
    )
{
    public class ChapterDataDict : ScriptableDictionary<int, ChapterData>;

    public ChapterDataDict SerializableChapterData;

    protected override void Import()
    {
        // Scene ids are cleared, as these cinematics are reached through their stage. Entries that
        // share a stage id at different difficulties share these objects.
        var cinematics = Rows<cinematic_info_raw>()
            .ToLookup(row => row.raid_id, row => new CinematicData(row) { SceneId = 0 });
        // Needs the cinematics lookup first, because ToLookup creates the stages at once.
        var stages = Rows<raid_info_raw>()
            .ToLookup(row => row.raid_type, row => new StageData(row) { Cinematic = new([.. cinematics[row.id]]) });
        var rewards = Rows<raid_type_reward_raw>().ToLookup(row => row.type_id, row => new ChapterReward(row));
        SerializableChapterData = Rows<raid_type_raw>()
            .ToTable(
                new ChapterDataDict(),
                row => row.id,
                row => new ChapterData(row) { Stages = [.. stages[row.id]], Rewards = [.. rewards[row.id]] }
            );
    }
}
