namespace Tidewake.Game.Lobby;

/// <summary>The ship types that a tech skill serves.</summary>
[Flags]
public enum ShipTypeMask
{
    DestroyerMask = 1,
    CryiserMask = 2,
    RodazeRiroMask = 4,
    AircraftCarrierMask = 8,
}

public static class ShipTypeMasks
{
    /// <summary>Every mask, from the lowest bit up: the order of the types' icons and names.</summary>
    public static readonly ShipTypeMask[] InOrder =
    [
        ShipTypeMask.DestroyerMask,
        ShipTypeMask.CryiserMask,
        ShipTypeMask.RodazeRiroMask,
        ShipTypeMask.AircraftCarrierMask,
    ];
}
