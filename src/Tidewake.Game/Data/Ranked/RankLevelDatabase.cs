namespace Tidewake.Game.Data;

public class RankLevelDatabase() : SheetData(typeof(rank_level_exceldata))
{
    public ScriptableDictionary<int, RankLevel> SerializableRankLevelData;

    protected override void Import() =>
        SerializableRankLevelData = Rows<rank_level_raw>().ToTable(row => row.level_id, row => new RankLevel(row));
}
