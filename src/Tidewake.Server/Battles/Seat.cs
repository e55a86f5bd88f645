namespace Tidewake.Server.Battles;

internal enum Presence
{
    /// <summary>Called to the battle, or back to it, and not there yet.</summary>
    Loading,
    Present,

    /// <summary>The link is down; the ship stays afloat.</summary>
    Away,

    /// <summary>Gone back to the harbour.</summary>
    Left,
}

/// <summary>A player's place in a battle.</summary>
internal sealed class Seat(uint accountId, Warship ship)
{
    public uint AccountId => accountId;
    public Warship Ship => ship;
    public Presence Presence { get; set; }
}
