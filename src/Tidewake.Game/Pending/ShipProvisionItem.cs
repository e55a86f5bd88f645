/*
 * Finds a provision cell by index and goods type; the result can be null, so check before reading
 * ShopId.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipProvisionItem
{
    public ShipProvisionCell? GetCellByIndex(int index, ShipGoodsItemType provisionType) => null;
}
