using Tidewake.Server.Activities;
using static Client.GOODS_OPERATE_RESULT;

namespace Tidewake.Server.Shops;

/// <summary>
/// Sells the rows of the shop sheet, and the goods of a shop-info activity (the ladder stores) for ladder money.
/// A row gives its reward when it names one (premium days, munitions), otherwise its item.
/// </summary>
public sealed class ShopGoods(GameServer server) : Feature(server)
{
    private const int MostInOnePurchase = 9999;

    [Handles]
    private void Purchase(Session session, purchase_item_req request)
    {
        Require(request.Num is >= 1 and <= MostInOnePurchase, GorInvalidArgument);
        if (request.GoodsId == 0)
            BuyRow(session.Account, request);
        else
            BuyActivityGood(session.Account, request);
        session.Answer(request);
    }

    private void BuyRow(Account account, purchase_item_req request)
    {
        var offer = Design.Rows<shop_info_raw>().FirstOrDefault(offer => offer.id == request.ShopId);
        Require(offer != null && IsOnSale(offer), GorInvalidGoodsId);
        Use<Wallet>().Charge(account, (MONEY_TYPE)offer.buy_price_kind, (long)offer.buy_price * request.Num);
        if (offer.reward_id != 0)
            for (var i = 0; i < request.Num; i++)
                Use<Rewards>().Grant(account, offer.reward_id);
        else
        {
            var count = Math.Max(1, offer.group_num) * (long)request.Num;
            Use<Inventory>().Add(account, offer.item_id, count);
            if (Use<Inventory>().Find(offer.item_id) is { } item)
                foreach (var listener in Server.FeaturesThatAre<IGoodsBought>())
                    listener.OnBought(account, item, count);
        }
    }

    /// <summary>Only the boosters' rows say whether they are on sale; every other row is.</summary>
    public static bool IsOnSale(shop_info_raw offer) =>
        (SHOP_TYPE)offer.shop_type != SHOP_TYPE.Booster || offer.canbuy != 0;

    private void BuyActivityGood(Account account, purchase_item_req request)
    {
        var now = Server.UtcSeconds;
        var shop = Use<ActivityCalendar>().Current.Find<active_config_shop_info>(request.ShopId, now);
        Require(shop != null && Activities.Activities.IsRunning(shop.BaseInfo, now), GorInvalidGoodsId);
        var good = shop.ItemList.FirstOrDefault(item => item.GoodsId == request.GoodsId);
        Require(good != null, GorInvalidGoodsId);
        Use<Wallet>().Charge(account, MONEY_TYPE.Ladder, (long)good.Price * request.Num);
        for (var i = 0; i < request.Num; i++)
            Use<Rewards>().Grant(account, (int)good.RewardId);
    }
}
