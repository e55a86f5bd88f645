namespace Tidewake.Game.Lobby;

/// <summary>The server's count for each item that ships use.</summary>
public class ShipUseItemAmount(ship_use_item_amount? message = null)
{
    public List<ShipItemDataInfo> ItemList = [.. message?.Datas.Select(entry => new ShipItemDataInfo(entry)) ?? []];

    public int GetItemCount(int itemId) => ItemList.Find(item => item.ItemId == itemId)?.Amount ?? 0;
}
