using Tidewake.Server.Activities;
using static Client.FRESH_SHOP_RESPOND_CODE;

namespace Tidewake.Server.Shops;

/// <summary>
/// The lucky shops of the running lucky-draw activities: each draw takes one goods of the shop's stock by its weight,
/// at the shop's price, until the stock is drawn out. A draw of many takes ten at once, or what is left.
/// </summary>
public sealed class LuckyShops(GameServer server) : Feature(server)
{
    public const int DrawsAtOnce = 10;

    [Handles]
    private void List(Session session, lucky_shop_req request)
    {
        var answer = new lucky_shop_rsp();
        answer.List.AddRange(RunningShops().Select(shop => Describe(session.Account, shop)));
        session.Send(answer);
    }

    [Handles]
    private void Draw(Session session, draw_lucky_shop_req request)
    {
        var answer = new draw_lucky_shop_rsp { ShopId = request.ShopId };
        answer.Code = TryDraw(session.Account, request, answer.Fgs);
        session.Send(answer);
    }

    /// <summary>The shops that a player may buy in: the limit shops switched on, then the lucky shops running.</summary>
    [Handles]
    private void ListActive(Session session, active_shop_list_req request)
    {
        var answer = new active_shop_list();
        answer.ShopIdList.AddRange(
            Design.Rows<fresh_shop_raw>().Where(shop => shop.enable == 1).Select(shop => (uint)shop.id).Distinct()
        );
        answer.ShopIdList.AddRange(RunningShops().Select(shop => shop.BaseInfo.ActiveId));
        session.Send(answer);
    }

    private FRESH_SHOP_RESPOND_CODE TryDraw(
        Account account,
        draw_lucky_shop_req request,
        ICollection<fresh_goods_state> drawn
    )
    {
        var shop = ConfiguredShops().LastOrDefault(shop => shop.BaseInfo.ActiveId == request.ShopId);
        if (shop == null)
            return ShopidInvalid;
        if (!Activities.Activities.IsRunning(shop.BaseInfo, Server.UtcSeconds))
            return ShopExpire;
        var counts = account.Get<Drawn>().Counts;
        var left = shop.ItemList.ToDictionary(
            item => item.GoodsId,
            item => Math.Max(0, (int)item.LuckDrawStock - (int)counts.GetValueOrDefault(KeyOf(shop, item)))
        );
        var total = left.Values.Sum();
        if (total == 0)
            return GoodsLess;
        var draws = request.DrawOnce ? 1 : Math.Min(DrawsAtOnce, total);
        if (!Use<Wallet>().TryCharge(account, (MONEY_TYPE)shop.MoneyType, (long)shop.Price * draws))
            return MoneyLess;

        var taken = new Dictionary<uint, uint>();
        for (var i = 0; i < draws; i++)
        {
            var item = Pick(shop.ItemList.Where(item => left[item.GoodsId] > 0).ToList());
            left[item.GoodsId]--;
            taken[item.GoodsId] = taken.GetValueOrDefault(item.GoodsId) + 1;
            counts[KeyOf(shop, item)] = counts.GetValueOrDefault(KeyOf(shop, item)) + 1;
            Use<Rewards>().Grant(account, (int)item.RewardId);
        }
        // A goods drawn tells how often it came this time: the client takes that off the stock it shows.
        foreach (var (goodsId, times) in taken)
            drawn.Add(
                new fresh_goods_state
                {
                    GoodsId = goodsId,
                    BuyNum = times,
                    Oversell = left[goodsId] == 0,
                }
            );
        return Ok;
    }

    // A goods without a weight still comes once the weighted ones are gone.
    private active_config_luck_draw_item Pick(List<active_config_luck_draw_item> items)
    {
        var ticket = Chance.NextInt64(items.Sum(item => (long)Math.Max(1u, item.LuckDrawWeight)));
        return items.First(item => (ticket -= Math.Max(1u, item.LuckDrawWeight)) < 0);
    }

    private fresh_shop_info Describe(Account account, active_config_luck_draw shop)
    {
        var counts = account.Get<Drawn>().Counts;
        var info = new fresh_shop_info { Id = shop.BaseInfo.ActiveId };
        info.Goods.AddRange(
            shop.ItemList.Select(item =>
            {
                var times = counts.GetValueOrDefault(KeyOf(shop, item));
                return new fresh_goods_state
                {
                    GoodsId = item.GoodsId,
                    BuyNum = times,
                    Oversell = times >= item.LuckDrawStock,
                };
            })
        );
        return info;
    }

    private IEnumerable<active_config_luck_draw> ConfiguredShops() =>
        Use<ActivityCalendar>()
            .Current.VisibleRecords(Server.UtcSeconds)
            .Select(entry => entry.Record)
            .OfType<active_config_luck_draw>();

    private IEnumerable<active_config_luck_draw> RunningShops()
    {
        var now = Server.UtcSeconds;
        return ConfiguredShops().Where(shop => Activities.Activities.IsRunning(shop.BaseInfo, now));
    }

    // The activity's begin time keeps a shop that runs again apart from its earlier run.
    private static string KeyOf(active_config_luck_draw shop, active_config_luck_draw_item item) =>
        $"{shop.BaseInfo.ActiveId}:{shop.BaseInfo.BeginTime}:{item.GoodsId}";

    [Stored("lucky shops")]
    private sealed class Drawn
    {
        public Dictionary<string, uint> Counts = [];
    }
}
