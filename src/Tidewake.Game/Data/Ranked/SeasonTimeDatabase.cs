/*
 * Builds the table of ranked seasons from their sheet at import, keyed by row id, for
 * SeasonTimeDataManager to turn into its dictionary.
 */
namespace Tidewake.Game.Data;

public class SeasonTimeDatabase() : SheetData(typeof(season_time_exceldata))
{
    public class SeasonRankTimeDataDic : ScriptableDictionary<int, SeasonRankTime>;

    public SeasonRankTimeDataDic SerializableSeasonRankTimeData;

    protected override void Import() =>
        SerializableSeasonRankTimeData = Rows<season_time_raw>()
            .ToTable(new SeasonRankTimeDataDic(), row => row.id, row => new SeasonRankTime(row));
}
