/*
 * Sells a ship from the running coupon shop: the request is checked first, then the price is
 * charged, the drawn reward granted and the request answered.
 */
using Tidewake.Server.Activities;
using Tidewake.Server.Ships;

namespace Tidewake.Server.Shops;

/// <summary>The coupon shop's ships, each bought once for its price in coupons while the shop runs.</summary>
public sealed class CouponShips(GameServer server) : Feature(server)
{
    [Handles]
    private void Buy(Session session, purchase_coupons_ship_req request)
    {
        var account = session.Account;
        var shop = Use<ActivityCalendar>()
            .Visible.CouponsShop.FirstOrDefault(shop =>
                shop.BaseInfo.ActiveId == request.ActiveId
                && Activities.Activities.IsRunning(shop.BaseInfo, Server.UtcSeconds)
            );
        // The null test comes first, so the item count is read only from a shop that was found.
        Require(shop is not null && request.Idx < shop.Items.Count, GOODS_OPERATE_RESULT.GorInvalidGoodsId);
        var item = shop.Items[(int)request.Idx];
        var reward = Use<Rewards>().Draw((int)item.RewardId);
        var yard = account.Get<Shipyard>();
        // The reward is drawn before payment, and this same draw is granted below, so the check
        // covers what the player gets. A ship held only as limited does not block the purchase.
        Require(
            !reward.Item.Any(gift =>
                gift.ItemType == (uint)GOODS_TYPE.GtShip && yard.Find((int)gift.ItemId) is { IsLimited: false }
            ),
            GOODS_OPERATE_RESULT.GorShipExist
        );
        Use<Wallet>().Charge(account, MONEY_TYPE.Coupons, item.Price);
        Use<Rewards>().Grant(account, reward);
        session.Answer(request);
    }
}
