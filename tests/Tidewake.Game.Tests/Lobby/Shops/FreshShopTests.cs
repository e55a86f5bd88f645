/*
 * Checks the client's shop data against answers built by hand, with no server. A small imported
 * sheet says which goods exist, and the answers say which of them a shop lists and how many were
 * bought. Listings and purchases reach listeners through events, so the tests count or collect
 * those. The last test covers only the text for premium time left.
 */
namespace Tidewake.Game.Tests;

public class FreshShopTests : DataTest
{
    private const int Shop = 40;

    /// <summary>
    /// Every call builds a manager over shop 40 with goods 3, 5 and 7, so tests share no listings.
    /// </summary>
    private static FreshShopDataManager Shops() =>
        Serve<FreshShopDataManager>(
            Import<FreshShopDatabase>(
                new fresh_shop_raw { id = Shop, enable = 1 },
                new fresh_shop_item_raw
                {
                    shop_id = Shop,
                    goods_id = 3,
                    price = 30,
                },
                new fresh_shop_item_raw
                {
                    shop_id = Shop,
                    goods_id = 5,
                    price = 50,
                },
                new fresh_shop_item_raw
                {
                    shop_id = Shop,
                    goods_id = 7,
                    price = 70,
                }
            )
        );

    /// <summary>
    /// Good 5 alone counts as bought twice, so a bought count can be told from the default 0.
    /// </summary>
    private static fresh_shop_info Listing(params uint[] goods)
    {
        var info = new fresh_shop_info { Id = Shop };
        info.Goods.AddRange(goods.Select(id => new fresh_goods_state { GoodsId = id, BuyNum = id == 5 ? 2u : 0 }));
        return info;
    }

    [Fact]
    public void A_limit_shop_lists_its_goods_by_id_in_the_same_list_at_every_answer()
    {
        var shops = Shops();
        var raised = 0;
        shops.GetRewardShopListDataAction += () => raised++;
        // The goods are sent out of order on purpose, so that ascending ids must come from the
        // manager.
        shops.UpdateRewardShopShowDicData(Listing(7, 3, 5, 9));
        var show = shops.GetRefreshRewardShopDic(Shop)!;
        var list = show.GoodsList;
        // A good that the sheet lacks has nothing to show.
        Assert.Equal([3, 5, 7], list.Select(slot => slot.BasicData.FreshGoodsID));
        Assert.Equal(2, shops.GetFreshShopSingleGoodsState(Shop, 5)!.BoughtCount);

        // A later answer replaces the goods but refills the same list object, so a screen that
        // holds the list sees the change. Good 5 stays and the others go.
        shops.UpdateRewardShopShowDicData(Listing(5));
        Assert.Same(list, shops.GetRefreshRewardShopDic(Shop)!.GoodsList);
        Assert.Equal([5], list.Select(slot => slot.BasicData.FreshGoodsID));
        // The event is raised once for each answer, not once for each good.
        Assert.Equal(2, raised);
    }

    [Fact]
    public void Only_a_successful_purchase_changes_a_slot_or_tells_of_it()
    {
        var shops = Shops();
        shops.UpdateRewardShopShowDicData(Listing(3, 5));
        var bought = new List<FreshShopSingleGoodsState>();
        shops.BuyRewardShopItemRspAction += bought.Add;
        var sold = new List<(int Slot, bool IsSold, int ShopId)>();
        shops.FreshGoodsStateChange += (state, shopId) => sold.Add((state.GoodId, state.IsSold, shopId));

        // Both calls of Answer send this same state, so only the codes decide whether anything
        // changes.
        var state = new fresh_goods_state
        {
            GoodsId = 3,
            Oversell = true,
            BuyNum = 1,
        };
        // The limit shop's answer, then the fresh shop's answer for slot 1 of shop 6.
        void Answer(FRESH_SHOP_RESPOND_CODE limit, FRESH_SHOP_RESPOND_CODE fresh)
        {
            shops.UpdateRewardShopItemData(
                new limit_shop_buy_item_rsp
                {
                    Code = limit,
                    Id = Shop,
                    Fgs = state,
                }
            );
            shops.RefreshShopShowItem(
                new fresh_shop_buy_item_rsp
                {
                    Code = fresh,
                    GoodsIndex = 1,
                    Id = 6,
                }
            );
        }

        // Each shop gets a different refusal, and neither may raise its event.
        Answer(FRESH_SHOP_RESPOND_CODE.MoneyLess, FRESH_SHOP_RESPOND_CODE.GoodsidSelled);
        Assert.Empty(bought);
        Assert.Empty(sold);

        Answer(FRESH_SHOP_RESPOND_CODE.Ok, FRESH_SHOP_RESPOND_CODE.Ok);
        Assert.True(Assert.Single(bought).IsSold);
        // Listeners receive the manager's own slot and not a copy, so it already shows the good as
        // sold.
        Assert.Same(shops.GetFreshShopSingleGoodsState(Shop, 3), bought[0]);
        // The fresh shop's answer carries no state: GoodsIndex becomes the slot and the Ok code
        // alone marks it sold, even though shop 6 was never listed.
        Assert.Equal((1, true, 6), Assert.Single(sold));
    }

    [Fact]
    public void A_lucky_shop_that_no_answer_listed_has_no_stock_to_count()
    {
        // -1 stands for an unknown stock, apart from a real 0. An update for shop 12 gives -1 as
        // well, since there is no listing to apply it to.
        var shops = Shops();
        Assert.Equal(-1, shops.GetDrawItemCount(12));
        Assert.Equal(-1, shops.LuckDrawItemUpdate([new fresh_goods_state { GoodsId = 1, BuyNum = 1 }], 12));
        Assert.Null(shops.GetFreshShopShowData(FRESH_SHOP_TYPE.Fleet));
        Assert.Equal(-1, shops.CurrentActiveShop);
    }

    /// <summary>
    /// 90,000 seconds are 25 hours, so one day and one hour. A single second already counts as an
    /// hour, and 3,601 seconds as two. A part that is zero is left out of the text, so exactly
    /// 86,400 seconds show a day alone.
    /// </summary>
    [Theory]
    [InlineData(90_000, 1, 1)]
    [InlineData(86_400, 1, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(3_601, 0, 2)]
    public void Premium_time_left_is_whole_hours_rounded_up_as_days_and_hours(long seconds, int days, int hours) =>
        Assert.Equal(
            (days > 0 ? Util.NumToDay(days, true) : "") + (hours > 0 ? Util.NumToHour(hours) : ""),
            VipDaysGo.LeftTimeText(seconds)
        );
}
