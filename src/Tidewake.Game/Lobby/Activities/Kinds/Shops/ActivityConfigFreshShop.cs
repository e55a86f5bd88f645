namespace Tidewake.Game.Lobby;

/// <summary>A rotating shop: a pool of goods of which a few are on display, drawn again at each refresh.</summary>
public class ActivityConfigFreshShop
{
    public ActivityConfigBase? BaseConfig;
    public int MoneyType;
    public int ShopType;
    public int GridCount;
    public int RefreshInterval;
    public List<ActivityConfigRefrashShopItem>? ShopItemList;

    public void SetData(active_config_fresh_shop message)
    {
        BaseConfig = KindMessages.Header(message.BaseInfo);
        MoneyType = (int)message.MoneyType;
        ShopType = (int)message.ShopType;
        GridCount = (int)message.GridCount;
        RefreshInterval = (int)message.FreshInterval;
        ShopItemList = [];
        foreach (var entry in message.ItemList)
        {
            var item = new ActivityConfigRefrashShopItem();
            item.SetData(entry);
            ShopItemList.Add(item);
        }
    }
}
