namespace Tidewake.Server.Ranked;

/// <summary>A player's league standing in one season, and the rewards that earlier weeks and seasons left owed.</summary>
[Stored("league")]
public sealed class LeagueRecord
{
    public uint SeasonId;
    public uint Score;
    public uint MaxScore;
    public uint CycleId;

    /// <summary>Random battles this week and this season.</summary>
    public uint CycleBattles;
    public uint SeasonBattles;

    /// <summary>UTC seconds of the last opening of the league page.</summary>
    public uint LastClick;

    /// <summary>By level, whether its promotion reward was taken; every level reached is listed.</summary>
    public SortedDictionary<uint, bool> Promotions = [];

    public uint LastSeasonId;
    public uint LastMaxScore;
    public uint LastScore;
    public uint LastCycleId;
    public uint LastRank;

    /// <summary>Earned at the season's end, given once the client has its list of titles.</summary>
    public List<role_alias_owner> OwedTitles = [];
    public List<uint> CycleReward = [];
    public List<uint> SeasonReward = [];
    public List<uint> LegendReward = [];

    /// <summary>The promotions that an ended season left untaken, by level.</summary>
    public SortedDictionary<uint, bool> LeftPromotions = [];
    public uint LeftPromotionsSeason;

    public bool HasCycleReward => CycleReward.Count > 0;
    public bool HasSeasonReward => SeasonReward.Count > 0;
    public bool HasLegendReward => LegendReward.Count > 0;
    public bool HasLeftPromotions => LeftPromotions.ContainsValue(false);
}
