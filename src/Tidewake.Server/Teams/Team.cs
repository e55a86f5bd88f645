namespace Tidewake.Server.Teams;

/// <summary>A team as it gathers in the harbour. Teams are not stored: a restart dissolves them.</summary>
internal sealed class Team(uint id, GAME_MODE mode, Mate leader)
{
    public uint Id => id;

    /// <summary>A plain team's leader may switch it between the random and the co-op battle.</summary>
    public GAME_MODE Mode { get; set; } = mode;
    public Mate Leader { get; set; } = leader;

    /// <summary>Never the leader.</summary>
    public List<Mate> Members { get; } = [];

    public uint ExtraId { get; set; }
    public uint ExtraId2 { get; set; }
    public uint SubId { get; set; }
    public bool Recruit { get; set; }
    public team_ship_limit_info? ShipLimits { get; set; }
    public SortedSet<uint> ClosedSeats { get; } = [];

    /// <summary>When the matching that the leader started ends in a battle; null while none runs.</summary>
    public DateTimeOffset? MatchDue { get; set; }

    public IEnumerable<Mate> All => Members.Prepend(Leader);
    public int Count => Members.Count + 1;

    public Mate? Find(uint userId) => All.FirstOrDefault(mate => mate.UserId == userId);
}
