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
        player.Click("Shop");
        var shop = player.WaitFor<ShopPanelManager>();
        player.WaitUntil(() => shop.TabBar is { } bar && bar.HasDefaultToggle(), 10, "a tab to be on");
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
        // The worth of a bundle groups its digits as the prices and counts beside it do.
        player.WaitFor("Worth 9 000 gold");
        player.Picture("bundles");

        shop.SetVipPayToggleOn();
        Assert.True(bar.GetToggle("LOC_RECHARGE")!.toggle.IsOn);
        player.Picture("top-up");

        player.Click(bar.GetToggle("LOC_STORE_PREMIUM_SHIP")!.toggle);
        player.WaitUntil(() => bar.GetToggle("LOC_STORE_PREMIUM_SHIP")!.toggle.IsOn, 10, "the premium ships");
        // The side panel shows the chosen ship as large as its cards show it small.
        var ships = SceneObject.FindFirst<UIGoldShipSell>()!;
        player.WaitUntil(() => ships.ShipPicture.Texture != null, 10, "the chosen ship's picture");
        player.Picture("premium ships");

        // An opener naming a tab that this shop lacks leaves the tab that is on.
        shop.SetMunitionToggleOn();
        Assert.True(bar.GetToggle("LOC_STORE_PREMIUM_SHIP")!.toggle.IsOn);

        UIManager.sInstance.TopBar.OnReturnClick!.Invoke();
        player.WaitUntil(() => shop == null || !shop.SceneObject.ActiveInHierarchy, 10, "the shop to close");
        player.WaitForHarbour();
    }

    [Scenario]
    public static void A_shortage_of_munitions_opens_the_shop_on_its_first_tab(Player player)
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
    }

    private static List<string> TabNames(UITabBarTemplate bar) =>
        [.. bar.GetComponentsInChildren<Toggle>().Select(toggle => toggle.Name)];
}
