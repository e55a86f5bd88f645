/*
 * Names the kinds of goods by which tabs, slots and purchases branch.
 */
namespace Tidewake.Game.Lobby;

public enum ShipGoodsItemType
{
    None = 0,
    Provision = 1,
    Parts = 2,
    Flag = 3,
    Paint = 4,
    Consumable = 500,
    Commander = 501,
}
