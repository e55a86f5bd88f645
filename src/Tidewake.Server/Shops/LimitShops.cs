using static Client.FRESH_SHOP_RESPOND_CODE;

namespace Tidewake.Server.Shops;

/// <summary>
/// The limit shops of the fresh-shop sheet: each enabled shop lists its goods with what the player has bought of
/// them; a good with a stock sells out after that many.
/// </summary>
public sealed class LimitShops(GameServer server) : Feature(server)
{
    // The enabled shops with their goods, each with the key of what the player has bought of it: the sheets never
    // change, so they are gathered as the server starts rather than at each listing, whose first one, in the click
    // that opens the shop, also spent what the runtime does at the first run of that code.
    private Listed[] mListed = [];

    private readonly record struct Listed(fresh_shop_raw Shop, (fresh_shop_item_raw Good, string Key)[] Goods);

    protected internal override void OnStart()
    {
        mListed =
        [
            .. Design
                .Rows<fresh_shop_raw>()
                .Where(shop => shop.enable == 1)
                .Select(shop => new Listed(
                    shop,
                    [
                        .. Design
                            .Rows<fresh_shop_item_raw>()
                            .Where(good => good.shop_id == shop.id)
                            .Select(good => (good, KeyOf((uint)good.shop_id, (uint)good.goods_id))),
                    ]
                )),
        ];
        // Each described and encoded once for no one, so that the first listing's answer is not also the first run of
        // the code that makes it.
        foreach (var listed in mListed)
            _ = new limit_shop_rsp { Shop = Describe([], listed) }.ToByteArray();
    }

    [Handles]
    private void List(Session session, limit_shop_req request)
    {
        foreach (var listed in mListed)
            session.Send(new limit_shop_rsp { Shop = Describe(session.Account.Get<Bought>().Counts, listed) });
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

    private static fresh_shop_info Describe(Dictionary<string, uint> bought, Listed listed)
    {
        var info = new fresh_shop_info { Id = (uint)listed.Shop.id, GridCount = (uint)listed.Shop.grid_count };
        foreach (var (good, key) in listed.Goods)
            info.Goods.Add(StateOf(good, bought.GetValueOrDefault(key)));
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
