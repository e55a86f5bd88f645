namespace Tidewake.Game.Data;

public class SeasonTimeDatabase() : SheetData(typeof(season_time_exceldata))
{
    public ScriptableDictionary<int, SeasonRankTime> SerializableSeasonRankTimeData;

    protected override void Import() =>
        SerializableSeasonRankTimeData = Rows<season_time_raw>().ToTable(row => row.id, row => new SeasonRankTime(row));
}
