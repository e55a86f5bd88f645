namespace Tidewake.Scenarios;

/// <summary>
/// The shops whose stock the server keeps for each captain: the shop page asks for the limit shops as it opens, and
/// the fresh-shop data keeps what the server answers to purchases and draws.
/// </summary>
public static class LuckyShopScenarios
{
    // The quartermaster's blueprint: one in stock, 120 gold. The lucky stall holds four goods at 5000 silver a draw.
    private const int Quartermaster = 1;
    private const int Blueprint = 3;
    private const int BlueprintPrice = 120;
    private const int StallGoods = 4;

    private static PlayerData Data => PlayerDataManager.sInstance.CurrentPlayerData;
    private static FreshShopDataManager Shops => FreshShopDataManager.sInstance;

    [Scenario]
    public static void A_limit_shop_sells_a_good_to_its_stock_and_the_lucky_stall_is_drawn_out(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Click("Shop");
        player.WaitFor<ShopPanelManager>();
        player.WaitUntil(() => Shops.GetRefreshRewardShopDic(Quartermaster)?.GoodsList.Count == 4, 10, "the stock");
        var stock = Shops.GetRefreshRewardShopDic(Quartermaster)!.GoodsList;
        var blueprint = Shops.GetFreshShopSingleGoodsState(Quartermaster, Blueprint)!;
        var stall = AnnounceDataManager
            .sInstance.GetLuckdrawShopConfig()
            .First(shop => shop.Config.IsInActivityTimeNow)
            .Config.ActivityId;
        Shops.SendLuckShopList();
        player.WaitUntil(() => Shops.GetDrawItemCount(stall) >= 0, 10, "the stall's stock");
        if (player.Run > 1)
        {
            // The server kept what was bought and drawn.
            Assert.True(blueprint.IsSold);
            Assert.Equal(0, Shops.GetDrawItemCount(stall));
            return;
        }
        Assert.Equal([1, 2, 3, 4], stock.Select(slot => slot.BasicData.FreshGoodsID));
        Assert.Equal((false, 0), (blueprint.IsSold, blueprint.BoughtCount));
        Assert.Equal(StallGoods, Shops.GetDrawItemCount(stall));

        var gold = Data.GetMoneyNum(MONEY_TYPE.Gold);
        Shops.SendRewardShopBuyItem(Quartermaster, Blueprint);
        player.WaitUntil(() => blueprint.IsSold, 10, "the blueprint to sell out");
        Assert.Equal(1, blueprint.BoughtCount);
        Assert.Equal(gold - BlueprintPrice, Data.GetMoneyNum(MONEY_TYPE.Gold));

        // The server knows it is sold out: a second request changes nothing.
        Shops.SendRewardShopBuyItem(Quartermaster, Blueprint);
        player.Step(10);
        Assert.Equal(gold - BlueprintPrice, Data.GetMoneyNum(MONEY_TYPE.Gold));

        var drawn = new List<int>();
        void Drawn(List<fresh_goods_state> goods, int shop) => drawn.Add(Shops.LuckDrawItemUpdate(goods, shop));
        Shops.LuckDrawItemRspAction += Drawn;
        Shops.SendLuckShopDraw(true, stall);
        player.WaitUntil(() => drawn.Count == 1, 10, "the first draw");
        Assert.Equal(StallGoods - 1, drawn[0]);
        Shops.SendLuckShopDraw(false, stall);
        player.WaitUntil(() => drawn.Count == 2, 10, "the draws of what was left");
        Assert.Equal(0, drawn[1]);

        // Drawn out, the server refuses and the shop says so.
        Shops.SendLuckShopDraw(true, stall);
        player.WaitFor(Loc.Text("LOC_LUCKDRAW_GOT_HINT", LOC_TYPE.l_goods), 10);
        player.Click("ConfirmButton");
        Assert.Equal(2, drawn.Count);
        Shops.LuckDrawItemRspAction -= Drawn;
        player.Restart();
    }
}
