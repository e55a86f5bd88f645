/*
 * Holds one item's use amount, converted to int from the message.
 */
namespace Tidewake.Game.Lobby;

public class ShipItemDataInfo(ship_use_item_amount.Types.data_info entry)
{
    public int ItemId = (int)entry.ItemId;
    public int Amount = (int)entry.Amount;
}
