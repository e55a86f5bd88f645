/*
 * Ship as an item: the ship id serves as the item id, the type is SHIP and the count is fixed at
 * 1.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipGameItem : GameItemBase
{
    public ShipGameItem(int shipId, int instanceId, int useableTime)
        : base(shipId, GameItemType.SHIP, 1, instanceId, useableTime) { }
}
