/*
 * Checks the lucky shop, which sells random draws from a limited stock, and the limit shop, which
 * sells a chosen good up to its stock. Draw and Buy send the requests, and the tests then compare
 * the wallet and the listed purchase counts. As a draw's outcome is random, Paid works out from
 * each answer how much silver came back, and the expected balance is carried forward with it.
 * After a refusal both the balance and the counts must be unchanged.
 */
using Tidewake.Server.Activities;
using Tidewake.Server.Shops;
using static Client.FRESH_SHOP_RESPOND_CODE;

namespace Tidewake.Server.Tests;

public sealed class LuckyShopTests() : PlayerTest(typeof(ActivityCalendar), typeof(LuckyShops), typeof(LimitShops))
{
    // The local calendar's lucky stall: three of goods 1 and one of goods 2, 5000 silver a draw. Goods 1 pays
    // 20 000 silver back, goods 2 pays gold.
    private const uint Stall = 1001;
    private const int DrawPrice = 5000;
    private const int SilverOfGoods1 = 20_000;

    [Fact]
    public void A_lucky_shop_draws_its_stock_out_at_its_price_and_then_refuses()
    {
        var (client, account) = NewPlayer();
        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Silver, 100_000));
        // Single also demands that just one stall is open.
        var listed = client.Ask<lucky_shop_rsp>(new lucky_shop_req()).List.Single();
        Assert.Equal(Stall, listed.Id);
        Assert.Equal([0u, 0u], listed.Goods.Select(good => good.BuyNum));
        Assert.Contains(Stall, client.Ask<active_shop_list>(new active_shop_list_req()).ShopIdList);

        var silver = Balance(account, MONEY_TYPE.Silver);
        var once = Draw(client, true);
        Assert.Equal(Ok, once.Code);
        Assert.Equal(1u, once.Fgs.Single().BuyNum);
        // Goods 1 gives a net 20 000 - 5000 = +15 000 silver, while goods 2 gives -5000 because
        // its gold does not touch this balance.
        silver += Paid(once) - DrawPrice;
        Assert.Equal(silver, Balance(account, MONEY_TYPE.Silver));

        // Many draws take what is left, three here, and each good tells how often it came.
        var many = Draw(client, false);
        Assert.Equal(Ok, many.Code);
        Assert.Equal(3u, (uint)many.Fgs.Sum(good => good.BuyNum));
        // The draw empties the stall, so each good it names is reported as sold out.
        Assert.All(many.Fgs, good => Assert.True(good.Oversell));
        // Only the three draws made are charged. If goods 2 came first, three of goods 1 are left
        // and the net is 60 000 - 15 000 = 45 000; otherwise it is 40 000 - 15 000 = 25 000.
        silver += Paid(many) - 3 * DrawPrice;
        Assert.Equal(silver, Balance(account, MONEY_TYPE.Silver));
        var after = client.Ask<lucky_shop_rsp>(new lucky_shop_req()).List.Single();
        // The counts include the single draw and add up to the full stock, in whatever order the
        // goods came.
        Assert.Equal([3u, 1u], after.Goods.Select(good => good.BuyNum));
        Assert.All(after.Goods, good => Assert.True(good.Oversell));

        Assert.Equal(GoodsLess, Draw(client, true).Code);
        Assert.Equal(silver, Balance(account, MONEY_TYPE.Silver));
    }

    [Fact]
    public void A_draw_refused_for_its_price_or_its_shop_changes_nothing()
    {
        var (client, account) = NewPlayer();
        var silver = Balance(account, MONEY_TYPE.Silver);
        // Leaves 4999 silver, one less than a draw costs.
        Do<Wallet>(wallet => wallet.Charge(account, MONEY_TYPE.Silver, silver - (DrawPrice - 1)));
        Assert.Equal(MoneyLess, Draw(client, true).Code);
        // The purse is still too short here, so an unknown shop is reported ahead of the missing
        // money.
        Assert.Equal(ShopidInvalid, client.Ask<draw_lucky_shop_rsp>(new draw_lucky_shop_req { ShopId = 7 }).Code);
        Assert.Equal(DrawPrice - 1, Balance(account, MONEY_TYPE.Silver));
        Assert.Equal(
            [0u, 0u],
            client.Ask<lucky_shop_rsp>(new lucky_shop_req()).List.Single().Goods.Select(good => good.BuyNum)
        );
    }

    [Fact]
    public void A_limit_shop_sells_a_good_to_its_stock_and_a_refusal_changes_nothing()
    {
        // The quartermaster's shop 1: goods 3 is one blueprint for 120 gold.
        var (client, account) = NewPlayer();
        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Gold, 1000));
        var listed = client.Ask(new limit_shop_req()).OfType<limit_shop_rsp>().Single().Shop;
        Assert.Equal([1u, 2u, 3u, 4u], listed.Goods.Select(good => good.GoodsId));
        var gold = Balance(account, MONEY_TYPE.Gold);

        var bought = Buy(client, 1, 3);
        Assert.Equal(Ok, bought.Code);
        // One purchase already marks the good as sold out, so its stock is one.
        Assert.Equal((3u, 1u, true), (bought.Fgs.GoodsId, bought.Fgs.BuyNum, bought.Fgs.Oversell));
        Assert.Equal(gold - 120, Balance(account, MONEY_TYPE.Gold));

        Assert.Equal(GoodsidSelled, Buy(client, 1, 3).Code);
        Assert.Equal(GoodsidInvalid, Buy(client, 1, 9).Code);
        Assert.Equal(ShopidInvalid, Buy(client, 7, 3).Code);
        // The purse is emptied only now, so the three refusals before it cannot be due to money.
        var left = Balance(account, MONEY_TYPE.Gold);
        Do<Wallet>(wallet => wallet.Charge(account, MONEY_TYPE.Gold, left));
        // Goods 2 has not been bought yet, which leaves the empty purse as the reason.
        Assert.Equal(MoneyLess, Buy(client, 1, 2).Code);
        Assert.Equal(0, Balance(account, MONEY_TYPE.Gold));
        var after = client.Ask(new limit_shop_req()).OfType<limit_shop_rsp>().Single().Shop;
        // Only the one successful purchase of goods 3 is counted.
        Assert.Equal([0u, 0u, 1u, 0u], after.Goods.Select(good => good.BuyNum));
    }

    private static limit_shop_buy_item_rsp Buy(TestClient client, uint shop, uint goods) =>
        client.Ask<limit_shop_buy_item_rsp>(new limit_shop_buy_item_req { Id = shop, GoodsId = goods });

    /// <summary>
    /// Counts goods 1 alone, as the other good pays in gold. The result is 0 when none came.
    /// </summary>
    private static int Paid(draw_lucky_shop_rsp drawn) =>
        (int)drawn.Fgs.Where(good => good.GoodsId == 1).Sum(good => good.BuyNum) * SilverOfGoods1;

    /// <summary>
    /// With once set, one draw is made; without it, the request draws several times, up to the
    /// stock that is left.
    /// </summary>
    private static draw_lucky_shop_rsp Draw(TestClient client, bool once) =>
        client.Ask<draw_lucky_shop_rsp>(new draw_lucky_shop_req { ShopId = Stall, DrawOnce = once });
}
