namespace Tidewake.Server.Battles;

/// <summary>
/// A player's battles in the encounter, three-team and realistic events, by event: what their boards rank and what
/// other players are told of the player.
/// </summary>
[Stored("event battles")]
public sealed class EventBattleRecord
{
    public Dictionary<uint, EventTally> Events = [];

    /// <summary>The events whose place or participation reward has been settled, paid or not.</summary>
    public List<uint> Settled = [];

    public EventTally? Find(uint activityId) => Events.GetValueOrDefault(activityId);

    /// <summary>The newest event of the mode that the player fought in.</summary>
    public EventTally? Latest(GAME_MODE mode) =>
        Events.Values.Where(tally => tally.Mode == mode).MaxBy(tally => tally.LastBattleAt);
}

/// <summary>One player's battles in one event.</summary>
public sealed class EventTally
{
    public uint ActivityId;
    public GAME_MODE Mode;
    public uint Wins;
    public uint Battles;

    /// <summary>UTC seconds.</summary>
    public uint LastBattleAt;

    /// <summary>When the event ends, in UTC seconds, and what it pays for places and for taking part.</summary>
    public uint EndsAt;
    public List<active_config_befall_rank_reward> Rewards = [];

    /// <summary>By ship.</summary>
    public Dictionary<uint, EventShipTally> Ships = [];

    /// <summary>Wins in ten-thousandths of the battles, as the boards show it.</summary>
    public uint Rate => Battles == 0 ? 0 : (uint)((double)Wins / Battles * 10_000);

    public void Add(uint shipId, bool hasWon, uint at)
    {
        if (!Ships.TryGetValue(shipId, out var ship))
            Ships[shipId] = ship = new EventShipTally { ShipId = shipId };
        var win = hasWon ? 1u : 0;
        (Wins, Battles, LastBattleAt) = (Wins + win, Battles + 1, at);
        (ship.Wins, ship.Battles) = (ship.Wins + win, ship.Battles + 1);
    }

    /// <summary>Whether it stands above the other on a board: more wins, then the better share of them.</summary>
    public bool Outranks(EventTally other) => Wins != other.Wins ? Wins > other.Wins : Rate > other.Rate;
}

public sealed class EventShipTally
{
    public uint ShipId;
    public uint Wins;
    public uint Battles;
}
