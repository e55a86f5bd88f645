/*
 * Keeps a season's dates as text and parses them whenever a description is asked for.
 */
using System.Globalization;

namespace Tidewake.Game.Data;

/// <summary>The dates of a ranked season.</summary>
public class SeasonRankTime(season_time_raw row)
{
    public int Id = row.id;
    public string BeginTime = row.begin_time;
    public string EndTime = row.end_time;

    public string TimeDesc => Loc.Format("LOC_SEASON_TIME", DateOf(BeginTime), DateOf(EndTime));
    public string MailTimeDesc => $"{DateOf(BeginTime)}-{DateOf(EndTime)}";

    /// <summary>
    /// The invariant culture keeps the calendar and separators the same under every system
    /// language.
    /// </summary>
    private static string DateOf(string time) =>
        Util.ToDateTime(time == "" ? null : time).ToString("yyyy.MM.dd", CultureInfo.InvariantCulture);
}
