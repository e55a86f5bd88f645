/*
 * Ship conditions as plain values; NORMAL is 0, so an unset field starts there.
 */
namespace Tidewake.Game.Battle;

public enum ShipState
{
    NORMAL,
    BATTLING,
    DEAD,
}
