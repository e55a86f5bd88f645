/*
 * Holds the currency and price of a lucky shop, with one ActivityConfigLuckdrawItem for each goods
 * entry in the order sent.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A lucky shop, whose stock the player draws from.</summary>
public class ActivityConfigLuckdraw
{
    public ActivityConfigBase Config = new();
    public int moneyType;
    public int price;
    public List<ActivityConfigLuckdrawItem> itemList = [];

    public void SetData(active_config_luck_draw message)
    {
        Config = KindMessages.Header(message.BaseInfo);
        moneyType = (int)message.MoneyType;
        price = (int)message.Price;
        // A new list keeps a repeated call from adding the goods twice.
        itemList = [];
        foreach (var entry in message.ItemList)
        {
            var item = new ActivityConfigLuckdrawItem();
            item.SetData(entry);
            itemList.Add(item);
        }
    }
}
