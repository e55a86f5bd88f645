using static Client.FRESH_SHOP_RESPOND_CODE;

namespace Tidewake.Server.Shops;

/// <summary>
/// The limit shops of the fresh-shop sheet: each enabled shop lists its goods with what the player has bought of
/// them; a good with a stock sells out after that many.
/// </summary>
public sealed class LimitShops(GameServer server) : Feature(server)
{
    [Handles]
    private void List(Session session, limit_shop_req request)
    {
        foreach (var shop in Design.Rows<fresh_shop_raw>().Where(shop => shop.enable == 1))
            session.Send(new limit_shop_rsp { Shop = Describe(session.Account, shop) });
    }

    [Handles]
    private void Buy(Session session, limit_shop_buy_item_req request)
    {
        var answer = new limit_shop_buy_item_rsp { Id = request.Id, Code = Ok };
        var shop = Design.Rows<fresh_shop_raw>().FirstOrDefault(shop => shop.id == request.Id && shop.enable == 1);
        var good = Design
            .Rows<fresh_shop_item_raw>()
            .FirstOrDefault(good => good.shop_id == request.Id && good.goods_id == request.GoodsId);
        var bought = session.Account.Get<Bought>().Counts;
        var key = KeyOf(request.Id, request.GoodsId);
        if (shop == null)
            answer.Code = ShopidInvalid;
        else if (good == null)
            answer.Code = GoodsidInvalid;
        else if (IsSoldOut(good, bought.GetValueOrDefault(key)))
            answer.Code = GoodsidSelled;
        else if (!Use<Wallet>().TryCharge(session.Account, (MONEY_TYPE)good.money_type, good.price))
            answer.Code = MoneyLess;
        else
        {
            bought[key] = bought.GetValueOrDefault(key) + 1;
            Use<Rewards>().Grant(session.Account, good.reward_id);
            answer.Fgs = StateOf(good, bought[key]);
        }
        session.Send(answer);
    }

    private fresh_shop_info Describe(Account account, fresh_shop_raw shop)
    {
        var bought = account.Get<Bought>().Counts;
        var info = new fresh_shop_info { Id = (uint)shop.id, GridCount = (uint)shop.grid_count };
        info.Goods.AddRange(
            Design
                .Rows<fresh_shop_item_raw>()
                .Where(good => good.shop_id == shop.id)
                .Select(good => StateOf(good, bought.GetValueOrDefault(KeyOf((uint)good.shop_id, (uint)good.goods_id))))
        );
        return info;
    }

    private static fresh_goods_state StateOf(fresh_shop_item_raw good, uint bought) =>
        new()
        {
            GoodsId = (uint)good.goods_id,
            BuyNum = bought,
            Oversell = IsSoldOut(good, bought),
        };

    private static bool IsSoldOut(fresh_shop_item_raw good, uint bought) => good.stock > 0 && bought >= good.stock;

    private static string KeyOf(uint shopId, uint goodsId) => $"{shopId}:{goodsId}";

    [Stored("limit shops")]
    private sealed class Bought
    {
        public Dictionary<string, uint> Counts = [];
    }
}
