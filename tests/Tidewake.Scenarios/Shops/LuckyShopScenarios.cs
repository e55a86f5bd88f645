namespace Tidewake.Scenarios;

/// <summary>The shops whose stock the server keeps for each captain, shown on the shop page without a tab.</summary>
public static class LuckyShopScenarios
{
    // The quartermaster's blueprint: one in stock, 120 gold. The lucky stall holds four goods at 5000 silver a draw.
    private const int Quartermaster = 1;
    private const int Blueprint = 3;
    private const int BlueprintPrice = 120;
    private const int StallGoods = 4;
    private const int DrawPrice = 5000;

    private static PlayerData Data => PlayerDataManager.sInstance.CurrentPlayerData;

    [Scenario]
    public static void A_limit_shop_sells_a_good_to_its_stock_and_the_lucky_stall_is_drawn_out(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Click("Shop");
        var shop = player.WaitFor<ShopPanelManager>();
        player.WaitUntil(() => shop.TabBar is { } bar && bar.HasDefaultToggle(), 10, "a tab to be on");
        shop.OnLimitShopPanel(true);
        var limit = player.WaitFor<UILimitShopPanel>();
        player.WaitUntil(() => limit.Cards.Count == 4, 10, "the quartermaster's goods");
        Assert.False(shop.TabBar!.TogglesGroup.AnyOn);
        var blueprint = limit.Cards.Single(card => card.Slot!.BasicData.FreshGoodsID == Blueprint);
        if (player.Run > 1)
        {
            // The server kept what was bought and drawn.
            Assert.True(blueprint.SoldOut.ActiveSelf);
            shop.OnLuckyShopPanel(true);
            var after = player.WaitFor<UILuckyShopPanel>();
            player.WaitUntil(() => after.Cards.Count == 2, 10, "the stall's goods");
            Assert.All(after.Cards, card => Assert.True(card.SoldOut.ActiveSelf));
            Assert.False(after.DrawOnceButton.Interactable);
            return;
        }
        Assert.Equal([1, 2, 3, 4], limit.Cards.Select(card => card.Slot!.BasicData.FreshGoodsID));
        Assert.Contains(Util.ToThousand(BlueprintPrice), blueprint.Price.Value);
        Assert.Equal(Loc.Format("LOC_LIMIT_SHOP_BOUGHT", 0, 1), blueprint.BoughtText.Value);
        player.Picture("limit shop");

        var gold = Data.GetMoneyNum(MONEY_TYPE.Gold);
        player.Click(blueprint.BuyButton);
        player.Click("ConfirmButton");
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 10, "the reward box");
        Assert.Equal(gold - BlueprintPrice, Data.GetMoneyNum(MONEY_TYPE.Gold));
        Assert.True(blueprint.SoldOut.ActiveSelf);
        Assert.Equal(Loc.Format("LOC_LIMIT_SHOP_BOUGHT", 1, 1), blueprint.BoughtText.Value);
        player.Picture("bought");
        UIGetRewardBox.sInstance.OnClickOk();

        // The server knows it is sold out: a second request changes nothing and says why.
        FreshShopDataManager.sInstance.SendRewardShopBuyItem(Quartermaster, Blueprint);
        player.Step(10);
        Assert.Equal(gold - BlueprintPrice, Data.GetMoneyNum(MONEY_TYPE.Gold));

        shop.OnLuckyShopPanel(true);
        var stall = player.WaitFor<UILuckyShopPanel>();
        Assert.False(limit.SceneObject.ActiveSelf);
        player.WaitUntil(() => stall.Cards.Count == 2, 10, "the stall's goods");
        Assert.Equal(StallGoods, FreshShopDataManager.sInstance.GetDrawItemCount(stall.Shop!.Config.ActivityId));
        Assert.Equal(StallGoods, stall.ManyDraws);
        Assert.Contains(Util.ToThousand(DrawPrice), stall.OncePrice.Value);
        Assert.Contains(Util.ToThousand(StallGoods * DrawPrice), stall.ManyPrice.Value);
        player.Picture("lucky stall");

        player.Click(stall.DrawOnceButton);
        player.Click("ConfirmButton");
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 10, "the first draw");
        Assert.Equal(StallGoods - 1, stall.Cards.Sum(card => card.Left));
        player.Picture("drawn once");
        UIGetRewardBox.sInstance.OnClickOk();

        player.Click(stall.DrawManyButton);
        player.Click("ConfirmButton");
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 10, "the draws of what was left");
        Assert.All(stall.Cards, card => Assert.True(card.SoldOut.ActiveSelf));
        Assert.False(stall.DrawOnceButton.Interactable);
        Assert.False(stall.DrawManyButton.Interactable);
        UIGetRewardBox.sInstance.OnClickOk();
        player.Picture("drawn out");

        // Drawn out, the server refuses and the shop says so.
        FreshShopDataManager.sInstance.SendLuckShopDraw(true, stall.Shop.Config.ActivityId);
        player.WaitFor(Loc.Text("LOC_LUCKDRAW_GOT_HINT", LOC_TYPE.l_goods), 10);
        player.Click("ConfirmButton");
        player.Restart();
    }
}
