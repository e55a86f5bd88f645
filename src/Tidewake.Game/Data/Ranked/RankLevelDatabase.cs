/*
 * Builds the ladder table at import, keyed by level_id. Rows must stand in rising order, because
 * RankLevelDataManager searches them in sequence.
 */
namespace Tidewake.Game.Data;

public class RankLevelDatabase() : SheetData(typeof(rank_level_exceldata))
{
    public class RankLevelDataDic : ScriptableDictionary<int, RankLevel>;

    public RankLevelDataDic SerializableRankLevelData;

    protected override void Import() =>
        SerializableRankLevelData = Rows<rank_level_raw>()
            .ToTable(new RankLevelDataDic(), row => row.level_id, row => new RankLevel(row));
}
