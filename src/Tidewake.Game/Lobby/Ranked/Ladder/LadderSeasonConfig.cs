namespace Tidewake.Game.Lobby;

/// <summary>One ladder season: its bounds, the tiers it admits, its levels and its daily windows.</summary>
public class LadderSeasonConfig
{
    private const uint SecondsADay = 86_400;

    public uint Id;

    /// <summary>As the player counts seasons.</summary>
    public uint Index;

    /// <summary>Seconds from 1970, on the server's local clock.</summary>
    public uint BeginTime;
    public uint EndTime;
    public uint ShipMinLevel;
    public uint ShipMaxLevel;

    /// <summary>The match level by which a ranked battle's results are reckoned.</summary>
    public uint RoomLevel;

    /// <summary>By level, the lowest first.</summary>
    public List<LadderLevelConfig> LevelConfigs = [];

    /// <summary>The earliest first.</summary>
    public List<LadderRankBattleTimeConfig> BattleTimeConfigs = [];
    public DateTime BeginDateTime;
    public DateTime EndDateTime;

    /// <summary>A day before the end.</summary>
    public DateTime EndUIDateTime;

    public LadderSeasonConfig(season_config season)
    {
        Id = season.Id;
        Index = season.Index;
        BeginTime = season.BeginTime;
        EndTime = season.EndTime;
        ShipMinLevel = season.ShipMinLevel;
        ShipMaxLevel = season.ShipMaxLevel;
        RoomLevel = season.RewardLevel;
        LevelConfigs = [.. season.Levels.Select(level => new LadderLevelConfig(level))];
        LevelConfigs.Sort((a, b) => a.LevelId.CompareTo(b.LevelId));
        BattleTimeConfigs = [.. season.Times.Select(window => new LadderRankBattleTimeConfig(window))];
        BattleTimeConfigs.Sort((a, b) => a.BeginTime.CompareTo(b.BeginTime));
        BeginDateTime = PlayerDataManager.GetUTCDateTime(BeginTime);
        EndDateTime = PlayerDataManager.GetUTCDateTime(EndTime);
        EndUIDateTime = PlayerDataManager.GetUTCDateTime(unchecked(EndTime - SecondsADay));
    }

    /// <summary>The level that a score reaches: the last in level order whose threshold it meets.</summary>
    public LadderLevelConfig? GetDataAsScore(int score) =>
        LevelConfigs.LastOrDefault(level => level.RankLevelScore <= score);

    /// <summary>The first level above the score; none at the top.</summary>
    public LadderLevelConfig? GetNextDataAsScore(int score) =>
        LevelConfigs.FirstOrDefault(level => level.RankLevelScore > score);

    /// <summary>The level before the first one that the score meets.</summary>
    public LadderLevelConfig? GetLastDataAsScore(int score)
    {
        var at = LevelConfigs.FindIndex(level => level.RankLevelScore <= score);
        return at > 0 ? LevelConfigs[at - 1] : null;
    }

    public LadderLevelConfig[] GetLadderLevelList(int rankType) =>
        [.. LevelConfigs.Where(level => level.RankType == rankType)];

    /// <summary>The rank types, in the order that the levels bring them.</summary>
    public int[] LadderLevelList => [.. LevelConfigs.Select(level => level.RankType).Distinct()];
}
