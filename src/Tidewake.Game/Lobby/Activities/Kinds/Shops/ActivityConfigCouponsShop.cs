namespace Tidewake.Game.Lobby;

/// <summary>Ships sold for coupons.</summary>
public class ActivityConfigCouponsShop
{
    public ActivityConfigBase BaseConfig = new();
    public List<ActvityConfigCoupontsShopItem> ShopItemList = [];

    public ActivityConfigCouponsShop SetData(active_config_coupons_shop message)
    {
        BaseConfig = KindMessages.Header(message.BaseInfo);
        ShopItemList.Clear();
        var index = 0;
        foreach (var entry in message.Items)
        {
            var item = new ActvityConfigCoupontsShopItem().SetData(entry);
            item.Index = index++;
            ShopItemList.Add(item);
        }
        return this;
    }

    /// <summary>The items whose ship the player lacks, by <c>Sort</c>; an item that names no ship stays.</summary>
    public List<ActvityConfigCoupontsShopItem> GetCoupontsItemList() =>
        [.. ShopItemList.Where(item => !item.IsContains()).OrderBy(item => item.Sort)];

    public List<ShipInfo?> GetCoupontsItemShipList() => [.. GetCoupontsItemList().Select(item => item.GetShipInfo())];
}
