namespace Tidewake.Game.Lobby;

// The damage seasons of the season-time table, against the server's present.
public partial class RankDataManager
{
    private static DateTime Now => PlayerDataManager.sInstance.LocalServerUTCDateTime;

    public void CalSeasonLeftTime(int seasonId, out TimeSpan startLeftTime, out TimeSpan endLeftTime)
    {
        (startLeftTime, endLeftTime) = (TimeSpan.Zero, TimeSpan.Zero);
        if (SeasonTimeDataManager.sInstance.GetData(seasonId) is not { } season)
            return;
        var now = Now;
        (startLeftTime, endLeftTime) = (BeginOf(season) - now, EndOf(season) - now);
    }

    /// <summary>The first row of the table whose bounds, both included, hold now.</summary>
    public SeasonRankTime? GetCurrSeasonRankTime()
    {
        var now = Now;
        foreach (var season in SeasonTimeDataManager.sInstance)
            if ((now - BeginOf(season)).TotalSeconds >= 0 && (EndOf(season) - now).TotalSeconds >= 0)
                return season;
        return null;
    }

    /// <summary>The season that ended most recently; one that ends exactly now has not ended yet.</summary>
    public SeasonRankTime? GetLastSeasonRankTime()
    {
        var now = Now;
        var (best, bestSince) = ((SeasonRankTime?)null, double.MaxValue);
        foreach (var season in SeasonTimeDataManager.sInstance)
        {
            var since = (now - EndOf(season)).TotalSeconds;
            if (since > 0 && since < bestSince)
                (best, bestSince) = (season, since);
        }
        return best;
    }

    private static DateTime BeginOf(SeasonRankTime season) => Parse(season.BeginTime);

    private static DateTime EndOf(SeasonRankTime season) => Parse(season.EndTime);

    private static DateTime Parse(string text) => text == "" ? DateTime.MinValue : Util.ToDateTime(text);
}
