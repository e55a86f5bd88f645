namespace Tidewake.Scenarios;

public static class ShopScenarios
{
    [Scenario]
    public static void The_shop_opens_on_its_first_tab_with_the_tabs_in_order(Player player)
    {
        player.SignIn();
        // The running offers are no news on a first login: the shop button shows its dot, not its badge.
        var hint = SceneObject.FindFirst<UIShopBtnHint>()!;
        Assert.False(hint.NewHint!.ActiveSelf);
        player.Picture("harbour");
        var shop = player.OpenShop();
        var bar = shop.TabBar!;
        // The local calendar runs a bundle, a gold offer, a new dock and a task-ship shop; its wheel turns in the event hub.
        Assert.Equal(
            [
                "LOC_BUNDLE",
                "LOC_RECHARGE",
                "LOC_GOLD_SHOP_TAB",
                "LOC_STORE_PREMIUM_SHIP",
                "LOC_SHIP_MISSION_SHOP_NEW",
                "LOC_SHIP_MISSION_SHOP",
                "LOC_STORE_CRATE",
                "LOC_EXACCOUNT",
            ],
            TabNames(bar)
        );
        Assert.True(bar.GetToggle("LOC_BUNDLE")!.toggle.IsOn);
        // The premium account's crown stands beside its label, which gives way before it in any language.
        var premium = bar.GetToggle("LOC_EXACCOUNT")!;
        var crown = premium.KvTabBgObj!.GetComponentInChildren<Image>()!;
        Assert.True(premium.textLabel.RectTransform.ScreenRect.XMax <= crown.RectTransform.ScreenRect.XMin);
        // The worth of a bundle groups its digits as the prices and counts beside it do.
        player.WaitFor(Loc.Format("LOC_SHOP_CARD_VALUE_DES", Util.ToThousand(9000)));
        // A bundle's former price is struck through from its first figure to its last, not across its price column.
        var reduced = SceneObject.FindAll<LimitPurchaseItem>().First(item => item.PriceObject!.ActiveInHierarchy);
        var former = reduced.OriginalPrice!;
        Assert.InRange(former.RectTransform.Size.X, former.PreferredWidth - 1, former.PreferredWidth + 1);
        player.Picture("bundles");

        shop.SetVipPayToggleOn();
        Assert.True(bar.GetToggle("LOC_RECHARGE")!.toggle.IsOn);
        player.Picture("top-up");
        // The packs keep one row, in a narrow window too, and a bonus too long for its pack breaks before its figure.
        var (width, height) = (Screen.Width, Screen.Height);
        player.Resize(1280, 720);
        player.Wait(0.2f);
        var packs = SceneObject.FindFirst<UIVIPPay>()!.Items;
        Assert.Single(packs.Select(pack => MathF.Round(pack.RectTransform.ScreenRect.Y)).Distinct());
        foreach (var bonus in packs.Select(pack => pack.FirstBuyAddtive).Where(text => text.Enabled))
        {
            Assert.False(bonus.Layout.IsCut, bonus.Value);
            var lines = bonus.Layout.Lines.ToArray();
            Assert.DoesNotContain(lines.Skip(1), line =>
                line.Start > 1 && char.IsDigit(bonus.Value[line.Start]) && char.IsDigit(bonus.Value[line.Start - 2])
            );
        }
        player.Resize(width, height);

        player.Click(bar.GetToggle("LOC_STORE_PREMIUM_SHIP")!.toggle);
        player.WaitUntil(() => bar.GetToggle("LOC_STORE_PREMIUM_SHIP")!.toggle.IsOn, 10, "the premium ships");
        // The side panel shows the chosen ship as large as its cards show it small.
        var ships = SceneObject.FindFirst<UIGoldShipSell>()!;
        player.WaitUntil(() => ships.ShipPicture.Texture != null, 10, "the chosen ship's picture");
        player.Picture("premium ships");

        player.Click(bar.GetToggle("LOC_SHIP_MISSION_SHOP_NEW")!.toggle);
        player.WaitFor<UINewDockShopPanel>();
        player.Wait(0.5f);
        player.Picture("new dock");
        player.Click(bar.GetToggle("LOC_STORE_PREMIUM_SHIP")!.toggle);
        player.WaitUntil(() => bar.GetToggle("LOC_STORE_PREMIUM_SHIP")!.toggle.IsOn, 10, "the premium ships again");

        // An opener naming a tab that this shop lacks leaves the tab that is on.
        shop.SetMunitionToggleOn();
        Assert.True(bar.GetToggle("LOC_STORE_PREMIUM_SHIP")!.toggle.IsOn);

        UIManager.sInstance.TopBar.OnReturnClick!.Invoke();
        player.WaitUntil(() => shop == null || !shop.SceneObject.ActiveInHierarchy, 10, "the shop to close");
        player.WaitForHarbour();
    }

    [Scenario]
    public static void A_shortage_of_munitions_opens_the_first_tab_and_a_jump_to_a_ship_brings_it_into_view(
        Player player
    )
    {
        player.SignIn();
        // As on a day without bundles: with no limited purchase to list, the shop has no bundles' tab.
        AnnounceDataManager.sInstance.LocalConfigData.LimitPurchase.Clear();
        UIManager.sInstance.LessMoneyTo(MONEY_TYPE.ArmAssets);
        var shop = player.WaitFor<ShopPanelManager>();
        player.WaitUntil(() => shop.TabBar is { } bar && bar.HasDefaultToggle(), 10, "a tab to be on");
        Assert.Equal("LOC_RECHARGE", TabNames(shop.TabBar!)[0]);
        Assert.True(shop.TabBar!.GetToggle("LOC_RECHARGE")!.toggle.IsOn);
        player.WaitFor<UIVIPPay>();
        player.Picture("first tab");

        // The last ship in the tab's order lies out of view until the list scrolls to it; the first stays chosen.
        var last = ShipDataManager
            .sInstance.GetGoldShipList()
            .OrderBy(ship => ship, Comparer<ShipInfo>.Create(PlayerDataManager.sInstance.ShipPackage.SortListByRules))
            .Last();
        UIManager.sInstance.JumpToPageById(89, last.FirstLevel!.ShipID);
        var tab = player.WaitFor<UIGoldShipSell>();
        player.WaitUntil(
            () => tab.GoldShipSellListview.GetGoldShipSellItem(last) != null,
            5,
            "the ship of the jump in view"
        );
        Assert.NotEqual(last, tab.GoldShipSellListview.DataSource[0].Ship);
        Assert.True(tab.GoldShipSellListview.DataSource[0].IsSelected);
        player.Picture("jumped to a ship");

        // A premium ship's details open on the ship deal page, and its back button comes back to the shop.
        player.Click(
            tab.GoldShipSellListview.GetGoldShipSellItem(last)!
                .GetComponentsInChildren<Button>()
                .First(button => button.Name == "ShipInfoButton")
        );
        var deal = player.WaitFor<ShipDealPanelManager>();
        player.WaitUntil(() => deal.CurrentShipInfo == last, 5, "the ship's deal page");
        player.Picture("ship's details");
        UIManager.sInstance.TopBar.OnReturnClick!.Invoke();
        player.WaitUntil(() => tab.SceneObject.ActiveInHierarchy, 10, "the premium ships again");

        // The coupon yard's ships, priced in coupons from the list's first build on.
        shop.OnCouponPanel(true);
        UIGoldShipSell? coupons = null;
        player.WaitUntil(
            () =>
                (coupons = SceneObject.FindAll<UIGoldShipSell>().Find(sell => sell != tab)) is { } sell
                && sell.GoldShipSellListview.DataSource.Count > 0,
            5,
            "the coupon ships"
        );
        var items = AnnounceDataManager.sInstance.LocalConfigData.CouponsShop[0].GetCoupontsItemList();
        Assert.NotEmpty(items);
        Assert.Equal(items.Count, coupons!.GoldShipSellListview.DataSource.Count);
        Assert.All(coupons.GoldShipSellListview.DataSource, entry =>
            Assert.Equal((int)MONEY_TYPE.Coupons, entry.MoneyType)
        );
        player.WaitUntil(() => coupons.CurrShipPriceText.Value.Contains("\"coupon\""), 5, "a price in coupons");
        player.Picture("coupon ships");
    }

    private static List<string> TabNames(UITabBarTemplate bar) =>
        [.. bar.GetComponentsInChildren<Toggle>().Select(toggle => toggle.Name)];
}
