namespace Tidewake.Server.Ranked;

/// <summary>
/// The ladder calendar: seasons of four weeks from a fixed Monday of the server's own zone, ranked battles open all
/// day, for ships of tiers VIII to X. Times are seconds from 1970 on the server's local clock.
/// </summary>
public static class LadderSeasons
{
    public const uint SeasonSeconds = 28 * 86_400;
    public const uint LowestTier = 8;
    public const uint HighestTier = 10;

    /// <summary>The match level by which a ranked battle's results are reckoned.</summary>
    public const uint MatchLevel = 8;

    /// <summary>
    /// Seconds of the local day: the whole day, up to and with its last second, so that the client shows it as
    /// 00:00-23:59 and not as a window that ends where it begins.
    /// </summary>
    public static readonly (uint Begin, uint End)[] Windows = [(0, 86_399)];

    // Monday 5 January 2026, 00:00 on the server's clock.
    private const uint Epoch = 1_767_571_200;

    public static uint SeasonAt(uint localNow) => localNow < Epoch ? 0 : (localNow - Epoch) / SeasonSeconds + 1;

    public static uint BeginOf(uint season) => Epoch + (season - 1) * SeasonSeconds;

    /// <summary>The last second of the season: both bounds belong to it.</summary>
    public static uint EndOf(uint season) => BeginOf(season + 1) - 1;

    public static bool IsInWindow(uint localNow) =>
        Windows.Any(window => window.Begin <= localNow % 86_400 && localNow % 86_400 <= window.End);

    /// <summary>The season before and the current one, each with the levels of the design.</summary>
    public static rank_battle_config_rsp Describe(uint localNow, IEnumerable<rank_level_raw> levels)
    {
        var current = SeasonAt(localNow);
        var answer = new rank_battle_config_rsp();
        for (var season = Math.Max(1, current - 1); season <= current && current > 0; season++)
            answer.Config.Add(Season(season, levels));
        return answer;
    }

    private static season_config Season(uint season, IEnumerable<rank_level_raw> levels)
    {
        var config = new season_config
        {
            Id = season,
            Index = season,
            BeginTime = BeginOf(season),
            EndTime = EndOf(season),
            ShipMinLevel = LowestTier,
            ShipMaxLevel = HighestTier,
            RewardLevel = MatchLevel,
        };
        foreach (var level in levels)
        {
            var entry = new season_level_config
            {
                LevelId = (uint)level.level_id,
                RankType = (uint)level.rank_type,
                RankLevelScore = (uint)level.rank_level_score,
            };
            if (level.reward_id != 0)
                entry.RewardId.Add((uint)level.reward_id);
            config.Levels.Add(entry);
        }
        foreach (var (begin, end) in Windows)
            config.Times.Add(new rank_battle_time_config { Begintime = begin, Endtime = end });
        return config;
    }
}
