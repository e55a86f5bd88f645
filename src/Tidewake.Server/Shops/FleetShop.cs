/*
 * Answers requests to show the fleet shop and to buy from it. Showing and buying a slot both find
 * the activity through FindShop and the member's slots through StockOf, which draws a new set when
 * a request falls in a new interval, so no timer is needed. Fixed rewards come from settings and
 * need no running activity. Both ways of buying check the request, charge through Pay, then record
 * the purchase in the account's Stocks and grant the reward.
 */
using Tidewake.Server.Activities;
using Tidewake.Server.Fleets;
using static Client.FRESH_SHOP_RESPOND_CODE;

namespace Tidewake.Server.Shops;

/// <summary>
/// The fleet shop: slots drawn for each member from the running fleet fresh-shop activity, drawn again at every
/// interval from its start, and five fixed rewards set in the system configuration, each bought once. Only a full
/// member buys: one who left a fleet before waits the configured time after joining, as the fleet page tells him.
/// </summary>
public sealed class FleetShop(GameServer server) : Feature(server)
{
    private const int FixedRewardCount = 5;
    private const int DiscountPerk = 2;

    [Handles]
    private void Show(Session session, fresh_shop_req request)
    {
        if (request.ShopType != FRESH_SHOP_TYPE.Fleet || FindShop(session.Account) is not { } shop)
        {
            session.Send(new fresh_shop_rsp { Code = ShopidInvalid });
            return;
        }
        var stock = StockOf(session.Account, shop);
        session.Send(
            new fresh_shop_rsp
            {
                Code = Ok,
                Shop = Describe(session.Account, shop, stock),
                LeftTime = NextDrawAt(shop) - Server.UtcSeconds,
            }
        );
    }

    [Handles]
    private void Buy(Session session, fresh_shop_buy_item_req request)
    {
        var answer = new fresh_shop_buy_item_rsp { GoodsIndex = request.GoodsIndex, Id = request.Id };
        // Id 0 selects the fixed rewards, whose index counts from 1; any other id must be that of
        // the running activity, whose slots count from 0.
        answer.Code =
            request.Id == 0 ? BuyFixed(session.Account, request.GoodsIndex) : BuySlot(session.Account, request);
        session.Send(answer);
    }

    private FRESH_SHOP_RESPOND_CODE BuySlot(Account account, fresh_shop_buy_item_req request)
    {
        if (FindShop(account) is not { } shop || shop.BaseInfo.ActiveId != request.Id)
            return ShopidInvalid;
        if (!Use<FleetRegistry>().IsFullMember(account))
            return Err;
        var stock = StockOf(account, shop);
        if (request.GoodsIndex >= stock.Goods.Count)
            return GoodsidInvalid;
        var slot = stock.Goods[(int)request.GoodsIndex];
        if (slot.Oversell)
            return GoodsidSelled;
        // A slot keeps the goods id and its state but no price, so price and reward are read from
        // the activity's item list at purchase.
        var good = shop.ItemList.LastOrDefault(item => item.GoodsId == slot.GoodsId);
        if (good == null)
            return GoodsidInvalid;
        // Payment is the last check, so a refusal above costs nothing, and the slot is marked sold
        // only once the money is taken.
        if (!Pay(account, (MONEY_TYPE)shop.MoneyType, good.Price))
            return MoneyLess;
        slot.Oversell = true;
        slot.BuyNum++;
        Use<Rewards>().Grant(account, (int)good.RewardId);
        return Ok;
    }

    /// <param name="position">The fixed reward's position, counted from 1.</param>
    private FRESH_SHOP_RESPOND_CODE BuyFixed(Account account, uint position)
    {
        if (!account.Get<FleetSeat>().IsSeated)
            return ShopidInvalid;
        if (!Use<FleetRegistry>().IsFullMember(account))
            return Err;
        if (position is < 1 or > FixedRewardCount)
            return GoodsidInvalid;
        var (rewardId, price) = FixedReward((int)position - 1);
        var bought = account.Get<Stocks>().FixedRewardsBought;
        // A position set to reward id 0 offers nothing.
        if (rewardId == 0)
            return GoodsidInvalid;
        // Purchases are remembered by reward id, not by position, so positions sharing an id share
        // the one purchase.
        if (bought.Contains(rewardId))
            return GoodsidSelled;
        if (!Pay(account, (MONEY_TYPE)Setting(SYS_CONFIG_E.SysFleet, SYS_FLEET_E.SysFleetFixedRewardMoneyType), price))
            return MoneyLess;
        bought.Add(rewardId);
        Use<Rewards>().Grant(account, rewardId);
        return Ok;
    }

    /// <summary>Fleet money is charged at the fleet's discount, as the shop shows it.</summary>
    private bool Pay(Account account, MONEY_TYPE money, long price)
    {
        // The product is cut toward zero: a price of 999 at a discount of 0.9 gives 899.1 and is
        // charged as 899. Other money is charged at the full price.
        if (money == MONEY_TYPE.Fleet)
            price = (long)(price * DiscountOf(account.Get<FleetSeat>().Level));
        return Use<Wallet>().TryCharge(account, money, price);
    }

    /// <summary>
    /// The result is the factor left to pay, 1 meaning full price when no row fits. The last
    /// fitting row in table order wins, so the rows of this perk must stand in rising order of
    /// level.
    /// </summary>
    public float DiscountOf(int fleetLevel) =>
        Design.Rows<fleet_reward_raw>().LastOrDefault(row => row.id == DiscountPerk && row.level <= fleetLevel)?.value
        ?? 1;

    /// <summary>
    /// Reward ids and prices alternate in the settings, hence the step of 2: position 3 has index 2
    /// and reads 4 past each first key.
    /// </summary>
    private (int RewardId, int Price) FixedReward(int index) =>
        (
            Setting(SYS_CONFIG_E.SysFleet, (SYS_FLEET_E)((int)SYS_FLEET_E.SysKvFleetFixedRewardBeginId + 2 * index)),
            Setting(SYS_CONFIG_E.SysFleet, (SYS_FLEET_E)((int)SYS_FLEET_E.SysKvFleetFixedRewardBeginPrice + 2 * index))
        );

    private active_config_fresh_shop? FindShop(Account account)
    {
        if (!account.Get<FleetSeat>().IsSeated)
            return null;
        var now = Server.UtcSeconds;
        return Use<ActivityCalendar>()
            .Current.VisibleRecords(now)
            .Select(entry => entry.Record)
            .OfType<active_config_fresh_shop>()
            .LastOrDefault(shop =>
                shop.ShopType == (uint)FRESH_SHOP_TYPE.Fleet && Activities.Activities.IsRunning(shop.BaseInfo, now)
            );
    }

    /// <summary>
    /// The start of the present interval, counted in whole intervals from the activity's begin.
    /// With begin 1000, interval 300 and now 1750, 750 / 300 gives 2, so the start is 1600 and the
    /// next draw is at 1900.
    /// </summary>
    private uint DrawStart(active_config_fresh_shop shop)
    {
        var begin = shop.BaseInfo.BeginTime;
        if (shop.FreshInterval == 0)
            return begin;
        return begin + (Server.UtcSeconds - begin) / shop.FreshInterval * shop.FreshInterval;
    }

    /// <summary>
    /// Without an interval the slots are never redrawn, so the activity's end stands in for the
    /// next draw.
    /// </summary>
    private uint NextDrawAt(active_config_fresh_shop shop) =>
        shop.FreshInterval == 0 ? shop.BaseInfo.EndTime : DrawStart(shop) + shop.FreshInterval;

    /// <summary>The member's slots of this interval, drawn when the interval is new to them.</summary>
    private Stock StockOf(Account account, active_config_fresh_shop shop)
    {
        var stocks = account.Get<Stocks>();
        var start = DrawStart(shop);
        // Both the activity and the interval must match; otherwise the new stock replaces the old,
        // sold marks included.
        if (stocks.Shop is { } held && held.ShopId == shop.BaseInfo.ActiveId && held.DrawnAt == start)
            return held;
        return stocks.Shop = new Stock
        {
            ShopId = shop.BaseInfo.ActiveId,
            DrawnAt = start,
            Goods = [.. Draw(shop, Chance).Select(good => new fresh_goods_state { GoodsId = good.GoodsId })],
        };
    }

    /// <summary>Each slot a different good, chosen by the goods' chances.</summary>
    public static List<active_config_fresh_shop_item> Draw(active_config_fresh_shop shop, Chance chance)
    {
        // Goods without a chance are left out, and a pool smaller than the grid yields fewer
        // slots.
        var pool = shop.ItemList.Where(item => item.Prob > 0).ToList();
        var drawn = new List<active_config_fresh_shop_item>();
        while (drawn.Count < shop.GridCount && pool.Count > 0)
        {
            var ticket = chance.NextInt64(pool.Sum(item => (long)item.Prob));
            // The ticket falls by each chance until it drops below 0. With chances 50, 30 and 20,
            // a ticket of 60 passes the first (10 left) and takes the second (-20). Removing that
            // good makes the next total 70.
            var good = pool.First(item => (ticket -= item.Prob) < 0);
            drawn.Add(good);
            pool.Remove(good);
        }
        return drawn;
    }

    private fresh_shop_info Describe(Account account, active_config_fresh_shop shop, Stock stock) =>
        new()
        {
            Id = shop.BaseInfo.ActiveId,
            Goods = { stock.Goods },
            FreshInterval = shop.FreshInterval,
            FreshStartTime = stock.DrawnAt,
            ShopType = FRESH_SHOP_TYPE.Fleet,
            LastFreshTime = NextDrawAt(shop),
            GridCount = shop.GridCount,
            FleetId = account.Get<FleetSeat>().FleetId,
        };

    [Stored("fleet shop")]
    internal sealed class Stocks
    {
        public Stock? Shop;
        /// <summary>
        /// Kept apart from the drawn stock, so a redraw does not make a fixed reward buyable again.
        /// </summary>
        public List<int> FixedRewardsBought = [];
    }

    internal sealed class Stock
    {
        public uint ShopId;
        /// <summary>
        /// The start of the interval the goods were drawn for, not the moment of the draw, so that
        /// StockOf can compare it exactly.
        /// </summary>
        public uint DrawnAt;
        public List<fresh_goods_state> Goods = [];
    }
}
