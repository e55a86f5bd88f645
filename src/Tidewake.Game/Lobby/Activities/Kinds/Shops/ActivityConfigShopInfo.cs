/*
 * Copies a shop's message into plain fields, with one ActivityConfigShopInfoItem for each entry,
 * in the order sent.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A shop of its own, such as the ladder's rank shop.</summary>
public class ActivityConfigShopInfo
{
    public ActivityConfigBase BaseInfo = new();
    public int MoneyType;
    public List<ActivityConfigShopInfoItem> ItemList = [];

    public void SetData(active_config_shop_info message)
    {
        BaseInfo = KindMessages.Header(message.BaseInfo);
        MoneyType = (int)message.MoneyType;
        // A new list each time, so a second call replaces the goods instead of adding to them.
        ItemList = [];
        foreach (var entry in message.ItemList)
        {
            var item = new ActivityConfigShopInfoItem();
            item.SetData(entry);
            ItemList.Add(item);
        }
    }
}
