/*
 * Numbers ship types singly, where ShipTypeMask gives each a bit.
 */
namespace Tidewake.Game.Lobby;

public enum SHIPTYPE
{
    NONE = 0,
    Destroyer = 1,
    Cryiser = 2,
    RodazeRiro = 3,
    AircraftCarrier = 4,
    Submarine = 5,
}
