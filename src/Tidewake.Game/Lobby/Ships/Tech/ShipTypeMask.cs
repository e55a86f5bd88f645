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
