namespace Tidewake.Server.Ranked;

/// <summary>A player's ladder standing in one season, and the reward of the season before until it has been seen.</summary>
[Stored("ladder")]
public sealed class LadderRecord
{
    public uint SeasonId;
    public uint Score;
    public uint MaxScore;
    public uint Wins;
    public uint Losses;
    public uint Draws;

    /// <summary>What the last ranked battle moved the score by.</summary>
    public int LastChange;

    /// <summary>Paid already; told at each login until the client says it was shown.</summary>
    public rank_battle_reward_rsp? SeasonReward;
    public uint LastSeasonId;

    /// <summary>The score at the end of the last season, if it was played.</summary>
    public uint LastScore;

    /// <summary>Earned at the season's end, given once the client has its list of titles.</summary>
    public List<role_alias_owner> OwedTitles = [];

    /// <summary>The score was carried into a new season, and the client has not been told.</summary>
    public bool IsNewSeasonUntold;
}
