namespace Tidewake.Server.Teams;

/// <summary>One member of a team: a player, or a simulated captain who answered an invitation.</summary>
internal sealed class Mate
{
    public required uint UserId { get; init; }
    public required string Name { get; init; }
    public Account? Account { get; init; }
    public Captain? Captain { get; init; }

    /// <summary>The ship that a captain brings; a player brings his active ship.</summary>
    public ShipDesign? CaptainsShip { get; init; }

    public bool Ready { get; set; }

    /// <summary>The seat of a room, from 1; 0 in other teams.</summary>
    public uint Index { get; set; }

    public bool IsPlayer => Account != null;
}
