namespace Tidewake.Game.Lobby;

/// <summary>One league season: its times, levels, modes and rewards.</summary>
public class LeagueConfigData
{
    private const int GroupedVersion = 1;

    public int SeasonId;
    public int SeasonIndex;

    /// <summary>Server UTC seconds.</summary>
    public uint BeginTime;
    public uint EndTime;
    public uint CycleNeed;
    public uint CycleTime;

    /// <summary>The league battles that the season reward asks for.</summary>
    public int SeasonNeed;

    /// <summary>The game modes in which league score counts.</summary>
    public List<int> GmaeModels = [];

    /// <summary>Ascending: position i holds level i + 1.</summary>
    public List<LeagueLevelReward> LevelRewards = [];

    /// <summary>The best places first.</summary>
    public List<LeagueRankReward> RankRewards = [];
    public DateTime BeginDateTime;
    public DateTime EndDateTime;
    public int Version;

    public bool IsNewVersion => Version == GroupedVersion;

    public void SetData(league_battle_config config)
    {
        SeasonId = (int)config.Id;
        SeasonIndex = (int)config.Index;
        BeginTime = config.BeginTime;
        EndTime = config.EndTime;
        CycleNeed = config.CycleNeed;
        CycleTime = config.CycleTimes;
        SeasonNeed = (int)config.SeasonNeed;
        Version = (int)config.Version;
        GmaeModels = [.. config.GameModel.Select(mode => (int)mode)];
        SetLevels(config.Levels);
        SetRankRewards(config.RankReward);
        BeginDateTime = PlayerDataManager.GetLocalUTCDateTime(BeginTime);
        EndDateTime = PlayerDataManager.GetLocalUTCDateTime(EndTime);
    }

    // The server lists the levels from the highest down.
    private void SetLevels(IList<league_level_config> levels)
    {
        var count = levels.Count;
        var groupSize = GlobalDefine.LEAGUE_SUB_LEVEL_COUNT;
        LevelRewards = [];
        for (var i = 0; i < count; i++)
        {
            var next = i > 0 ? levels[i - 1] : null;
            league_level_config? groupFirst = null,
                nextGroupFirst = null;
            if (IsNewVersion)
            {
                var rest = (count - 1 - i) % groupSize;
                groupFirst = levels[i + rest];
                nextGroupFirst = i + rest - groupSize >= 0 ? levels[i + rest - groupSize] : null;
            }
            var level = new LeagueLevelReward();
            level.SetData(levels[i], next, IsNewVersion, groupFirst, nextGroupFirst);
            LevelRewards.Add(level);
        }
        LevelRewards.Reverse();
    }

    private void SetRankRewards(IList<league_rank_config> tiers)
    {
        RankRewards = [];
        for (var i = 0; i < tiers.Count; i++)
        {
            var tier = new LeagueRankReward();
            tier.SetData(tiers[i], tiers.Count - i);
            RankRewards.Add(tier);
        }
        RankRewards.Reverse();
    }

    /// <summary>The level of a score, or none.</summary>
    public LeagueLevelReward? GetLevelReward(int score) =>
        LevelRewards.FirstOrDefault(level =>
            level.IsLegend ? score >= level.StartScore : level.StartScore <= score && score <= level.EndScore
        );

    /// <summary>0 for a negative score or one that no level takes.</summary>
    public int GetLevelByScore(int score) => score < 0 ? 0 : GetLevelReward(score)?.LevelId ?? 0;

    public LeagueRankReward? GetRankReward(int rank) =>
        RankRewards.FirstOrDefault(tier => tier.Begin <= rank && rank <= tier.End);

    public bool LeagueHasMode(int gameMode) => GmaeModels.Contains(gameMode);
}
