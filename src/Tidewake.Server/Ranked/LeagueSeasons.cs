namespace Tidewake.Server.Ranked;

/// <summary>
/// The league calendar: seasons of four weeks, one after another from a fixed Monday, each of thirty levels in
/// groups of three, the top one the legend level. Times are UTC seconds.
/// </summary>
public static class LeagueSeasons
{
    public const uint Version = 1;
    public const int LevelCount = 30;
    public const uint WeekSeconds = 7 * 86_400;
    public const uint SeasonSeconds = 4 * WeekSeconds;
    public const uint ScoreStep = 100;

    /// <summary>The random battles of a season that earn its reward.</summary>
    public const uint SeasonNeed = 3;

    private const int PromotionRewards = 31100;
    private const int CycleRewards = 31200;
    private const int SeasonRewards = 31300;
    private const int LegendRewards = 31400;

    // Monday 5 January 2026, 00:00 UTC.
    private const uint Epoch = 1_767_571_200;

    /// <summary>The legend places, the best first; their reward is 31400 + their number from 1.</summary>
    public static readonly (uint Begin, uint End)[] LegendTiers = [(1, 3), (4, 10), (11, 50)];

    /// <summary>0 before the first season.</summary>
    public static uint SeasonAt(uint now) => now < Epoch ? 0 : (now - Epoch) / SeasonSeconds + 1;

    /// <summary>Weeks counted from the first season's, from 1.</summary>
    public static uint CycleAt(uint now) => now < Epoch ? 0 : (now - Epoch) / WeekSeconds + 1;

    public static uint BeginOf(uint season) => Epoch + (season - 1) * SeasonSeconds;

    public static uint EndOf(uint season) => BeginOf(season) + SeasonSeconds;

    /// <summary>Level 1 starts at 0; 0 for a score below it, which cannot be.</summary>
    public static int LevelOf(uint score) => (int)Math.Min(LevelCount, score / ScoreStep + 1);

    public static uint StartOf(int level) => (uint)(level - 1) * ScoreStep;

    public static bool IsLegend(int level) => level == LevelCount;

    public static int PromotionReward(int level) => PromotionRewards + level;

    public static int CycleReward(int level) => CycleRewards + level;

    public static int SeasonReward(int level) => SeasonRewards + level;

    /// <summary>0 for a place beyond the tiers.</summary>
    public static int LegendReward(uint place)
    {
        var tier = Array.FindIndex(LegendTiers, tier => tier.Begin <= place && place <= tier.End);
        return tier < 0 ? 0 : LegendRewards + tier + 1;
    }

    /// <summary>The season before, the current one and the next; levels from the highest down, tiers from the worst.</summary>
    public static league_battle_config_rsp Describe(uint now)
    {
        var current = SeasonAt(now);
        var answer = new league_battle_config_rsp { CurrentLeagueId = current };
        for (var season = Math.Max(1, current - 1); season <= current + 1; season++)
            answer.Config.Add(Season(season));
        return answer;
    }

    private static league_battle_config Season(uint season)
    {
        var config = new league_battle_config
        {
            Id = season,
            Index = season,
            BeginTime = BeginOf(season),
            EndTime = EndOf(season),
            CycleNeed = 1,
            CycleTimes = SeasonSeconds / WeekSeconds,
            SeasonNeed = SeasonNeed,
            GameModel = { (uint)GAME_MODE.GmTeamRandom },
            Version = Version,
        };
        for (var level = LevelCount; level >= 1; level--)
            config.Levels.Add(
                new league_level_config
                {
                    LevelId = (uint)level,
                    RankLevelScore = StartOf(level),
                    RewardId = { (uint)SeasonReward(level) },
                    CycleRewardId = { (uint)CycleReward(level) },
                }
            );
        // Level 1, where every captain starts, has no promotion.
        foreach (var level in config.Levels.Where(level => level.LevelId > 1))
            level.LevelRewardId.Add((uint)PromotionReward((int)level.LevelId));
        for (var tier = LegendTiers.Length - 1; tier >= 0; tier--)
            config.RankReward.Add(
                new league_rank_config
                {
                    Begin = LegendTiers[tier].Begin,
                    End = LegendTiers[tier].End,
                    RewardId = { (uint)(LegendRewards + tier + 1) },
                }
            );
        return config;
    }
}
