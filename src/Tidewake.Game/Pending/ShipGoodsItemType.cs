/*
 * Goods kinds with explicit values 1 and 3; an unset field is 0, which matches neither member.
 */
namespace Tidewake.Game.Lobby;

public enum ShipGoodsItemType
{
    Provision = 1,
    Flag = 3,
}
