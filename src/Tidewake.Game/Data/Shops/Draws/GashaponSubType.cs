/*
 * Names the numbers in a draw's SubType, so their order matters.
 */
namespace Tidewake.Game.Data;

public enum GashaponSubType
{
    None,
    Equip,
    ShipCrew,
    FriendShip,
}
