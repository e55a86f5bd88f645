/*
 * Takes shop refresh, purchase and lucky draw messages, each through its own method. The handlers
 * return without keeping anything from the message, so callers can pass replies on in whatever
 * order they come.
 */
namespace Tidewake.Game.Data;

public partial class FreshShopDataManager
{
    public void SendRewardShopRefresh() { }

    public void RefreshShopShowList(fresh_shop_info shop, int leftTime) { }

    public void UpdateRewardShopShowDicData(fresh_shop_info shop) { }

    public void RefreshShopShowItem(fresh_shop_buy_item_rsp message) { }

    public void UpdateRewardShopItemData(limit_shop_buy_item_rsp message) { }

    public void LuckDrawItemGet(draw_lucky_shop_rsp message) { }

    public void LuckDrawShopListGet(lucky_shop_rsp message) { }
}

public partial class FreshShopDataManager
{
    public void ConverToFleetData(List<ActivityConfigFreshShop> shops) { }
}
