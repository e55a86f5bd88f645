/*
 * Drives a signed-in player through purchases on the shop page and checks what the client then
 * shows and holds. Each buying scenario opens a view, waits until its goods are chosen, notes the
 * balances, buys through a confirming box and compares the new balances with the exact price. Two
 * of them also try a purchase that must fail, and check that no money or goods moved. Server-side
 * grants and charges set up the balances, so a wait for the client's copy has to come before the
 * next click. The last scenario buys nothing and follows which panel is visible as panels and tabs
 * replace each other.
 */
using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

public static class ShopGoodsScenarios
{
    /// <summary>
    /// Looked up anew at each use, so a balance kept in a local stays the old figure while this
    /// gives the current one.
    /// </summary>
    private static PlayerData Data => PlayerDataManager.sInstance.CurrentPlayerData;

    [Scenario]
    public static void Premium_days_are_bought_for_gold_and_the_time_left_shows_them(Player player)
    {
        player.SignIn(Account.Veteran);
        var shop = player.OpenShop();
        shop.OnBoostAccountTab(true);
        var days = player.WaitFor<VipDaysGo>();
        // Both conditions matter: the lines below index the packages and compare the chosen one,
        // which could still be null while the list fills.
        player.WaitUntil(() => days.Packages.Count == 3 && days.CurrentPackage != null, 5, "the packages");
        // The first package is chosen as the view opens, so its price and the buy button show at once.
        Assert.Same(days.Packages[0], days.CurrentPackage);
        Assert.Contains("120", days.BuyPrice.Value);
        // The time left is hidden for an account without premium time, which makes its appearance
        // after the purchase a real change.
        Assert.False(days.leftDayText.SceneObject.ActiveSelf);
        player.Picture("premium days");
        player.Click("PremiumDetailButton");
        var detail = player.WaitFor<UIGameItemDescBox>();
        player.Picture("premium detail");
        // Switched off directly, so that the box is not left open while the next package is
        // chosen.
        detail.SceneObject.SetActive(false);

        player.Click(days.Packages[1]);
        player.WaitUntil(() => days.CurrentPackage == days.Packages[1], 5, "the week");
        // Read after the choice and before the purchase: the second package costs 600 gold and
        // gives 7 days, where the first costs 120.
        var gold = Data.GetMoneyNum(MONEY_TYPE.Gold);
        player.Click("BuyPremiumButton");
        player.WaitFor<UICommonMessageBox>();
        player.Picture("confirm");
        player.Click("ConfirmButton");
        // The gold is compared right after this without a wait of its own, so the charge must have
        // reached the client by the time the premium time has.
        player.WaitUntil(() => Data.ExAccountLeftTime > 0, 10, "the premium time");
        Assert.Equal(gold - 600, Data.GetMoneyNum(MONEY_TYPE.Gold));
        player.WaitUntil(() => days.leftDayText.SceneObject.ActiveSelf, 5, "the time left");
        // The expected words come from the same helper with 7 days, so the check does not depend
        // on the language.
        Assert.Contains(Util.NumToDay(7, true), days.leftDayText.Value);
        player.Picture("bought");
    }

    [Scenario]
    public static void A_munition_crate_is_bought_and_a_gold_shortage_buys_nothing(Player player)
    {
        player.SignIn(Account.Veteran);
        var shop = player.OpenShop();
        shop.OnMunitionShopTab(true);
        var munitions = player.WaitFor<UIMunitionShopPanel>();
        player.WaitUntil(() => munitions.CurrentItem != null, 5, "the first crate");
        // Prices are plain digits, without a thousands separator.
        Assert.Contains(
            "12000",
            munitions.GridTransform.GetComponentsInChildren<MunitionSellItem>()[2].PriceText.Value
        );
        player.Picture("munitions");

        // Both balances are taken before the click: the first crate, chosen as the panel opens,
        // adds 100 munitions for 50 gold.
        var held = Data.GetMoneyNum(MONEY_TYPE.ArmAssets);
        var gold = Data.GetMoneyNum(MONEY_TYPE.Gold);
        player.Click("BuyMunitionButton");
        player.Click("ConfirmButton");
        player.WaitUntil(() => Data.GetMoneyNum(MONEY_TYPE.ArmAssets) == held + 100, 10, "the munitions");
        Assert.Equal(gold - 50, Data.GetMoneyNum(MONEY_TYPE.Gold));

        // Short of gold for the depot: the way to more gold, and nothing bought.
        player.OnServer(account =>
        {
            var wallet = player.Server.Feature<Wallet>();
            // Charging the difference leaves exactly 11 999, one short of the depot's 12 000,
            // whatever the account held: from 50 000 it takes 38 001. The account must hold at
            // least 11 999, or the charge would be negative.
            wallet.Charge(account, MONEY_TYPE.Gold, wallet.Balance(account, MONEY_TYPE.Gold) - 11_999);
        });
        // The charge is made on the server, so the client must learn of it before the click, or it
        // would still count the old gold.
        player.WaitUntil(() => Data.GetMoneyNum(MONEY_TYPE.Gold) == 11_999, 5, "the gold gone");
        var depot = munitions.GridTransform.GetComponentsInChildren<MunitionSellItem>()[2];
        player.Click(depot);
        player.WaitUntil(() => munitions.CurrentItem == depot, 5, "the depot");
        player.Click("BuyMunitionButton");
        player.Click("ConfirmButton");
        player.WaitUntil(() => SceneObject.FindAll<UICommonMessageBox>().Count() > 0, 5, "the shortage");
        player.Picture("short of gold");
        // That nothing happens cannot be waited for as a condition, so some steps pass first, in
        // which a purchase sent by mistake could show in the balances.
        player.Step(10);
        // Still only the 100 munitions of the first crate.
        Assert.Equal(held + 100, Data.GetMoneyNum(MONEY_TYPE.ArmAssets));
        Assert.Equal(11_999, Data.GetMoneyNum(MONEY_TYPE.Gold));
    }

    [Scenario]
    public static void A_consumable_is_bought_in_a_chosen_quantity_from_its_card(Player player)
    {
        player.SignIn(Account.Veteran);
        var home = player.WaitFor<UIShipGoodsCellGrid>();
        player.WaitUntil(() => home.Cells.Count > 0, 5, "the harbour's goods");
        player.OpenConsumables();
        // Cards can exist while hidden, so the first one that is really on screen is taken.
        var card = SceneObject.FindAll<UIShipGoodsIntroduce>().First(card => card.SceneObject.ActiveInHierarchy);
        var goods = card.ShopData!;
        // Counts the first stack of the item; an empty list or null does not match the pattern and
        // gives 0.
        var held = PlayerDataManager.sInstance.ResourcePackage.GetDataWithItemId(goods.ItemID) is [var stack, ..]
            ? stack.Count
            : 0;
        // The goods carry their currency as a number, so the scenario works with whichever card
        // comes first and later branches on its money.
        var money = (MONEY_TYPE)goods.BuyPriceKind;
        var balance = Data.GetMoneyNum(money);
        player.Click(card.BuyButton);
        var box = player.WaitFor<UIBuyShopItemBox>();
        Assert.Equal(1, box.Quantity);
        // From 1, two clicks give 3, and the total must follow at three times the single price.
        player.Click("MoreButton");
        player.Click("MoreButton");
        Assert.Equal(3, box.Quantity);
        Assert.Contains(Util.ToThousand(3 * goods.BuyPrice), box.TotalPrice.Value);
        player.Picture("three");
        // The quantity stops at 99: one more click leaves it there, and two clicks down give the
        // 97 that is bought and charged below.
        player.Click("MostButton");
        Assert.Equal(99, box.Quantity);
        player.Click("MoreButton");
        Assert.Equal(99, box.Quantity);
        player.Click("LessButton");
        player.Click("LessButton");
        Assert.Equal(97, box.Quantity);
        player.Click("BuyButton");
        // A silver price is confirmed at once; any other asks first.
        if (money != MONEY_TYPE.Silver)
        {
            var confirm = player.WaitFor<UIMoneyCostMessageBox>();
            player.Picture("confirm");
            // The last button among the box's children is the one that goes on with the purchase.
            player.Click(confirm.GetComponentsInChildren<Button>().Last());
        }
        player.WaitUntil(() => !box.SceneObject.ActiveSelf, 10, "the box to close");
        // The same first stack is read again, so a player who held 5 must now show 102.
        player.WaitUntil(
            () =>
                PlayerDataManager.sInstance.ResourcePackage.GetDataWithItemId(goods.ItemID) is [var now, ..]
                && now.Count == held + 97,
            10,
            "the consumables bought"
        );
        Assert.Equal(balance - 97 * goods.BuyPrice, Data.GetMoneyNum(money));
    }

    [Scenario]
    public static void A_task_ship_is_refused_while_its_extra_price_is_short_and_then_bought(Player player)
    {
        // 500 covers the first part of the price, 400, but 60 is 40 short of the second, 100, so
        // only the extra price can stop the purchase.
        var tab = OpenTaskShips(player, 500, 60);
        var ship = tab.SelectedShip!;
        // The local task yard sells its ship for 400 of the first task money and 100 of the second.
        Assert.Contains(" + ", tab.CurrShipPriceText.Value);
        Assert.Contains("400", tab.CurrShipPriceText.Value);
        Assert.Contains("500", tab.ShipTaskMoney.Value);
        player.Picture("task ships");

        // A task ship's details open in the ship preview, which closes back onto the tab.
        player.Click(
            tab.GoldShipSellListview.GetGoldShipSellItem(ship)!
                .GetComponentsInChildren<Button>()
                .First(button => button.Name == "ShipInfoButton")
        );
        var preview = player.WaitFor<ShipPreviewPage>();
        player.Picture("task ship preview");
        player.Press(Key.Escape);
        // Closing may destroy the preview or only hide it; either ends the wait.
        player.WaitUntil(() => preview == null || !preview.SceneObject.ActiveInHierarchy, 10, "the preview to close");
        player.WaitUntil(() => tab.SceneObject.ActiveInHierarchy, 10, "the task ships again");

        // Short of the extra price: the tip, and nothing sent.
        player.Click("BuyTaskShipButton");
        player.Click("ConfirmButton");
        player.Step(10);
        // A request on its way would show the loading overlay, so its absence together with the
        // unchanged 500 tells that nothing was sent.
        Assert.False(UILoading.sInstance.IsDisplay);
        Assert.Equal(500, Data.GetMoneyNum(MONEY_TYPE.Task1));

        // 60 + 40 makes exactly the 100 needed, so the purchase must leave 500 - 400 = 100 of the
        // first money and 0 of the second.
        player.OnServer(account => player.Server.Feature<Wallet>().Grant(account, MONEY_TYPE.Task2, 40));
        player.WaitUntil(() => Data.GetMoneyNum(MONEY_TYPE.Task2) == 100, 5, "the second money");
        var ships = PlayerDataManager.sInstance.ShipPackage;
        player.Click("BuyTaskShipButton");
        player.Click("ConfirmButton");
        // No click leads here: the purchase itself takes the player back to the harbour, where the
        // new ship is looked up by the id of its first level.
        player.WaitForHarbour();
        player.WaitUntil(() => ships.GetOwnShipData(ship.FirstLevel!.ShipID) != null, 10, "the ship in the strip");
        Assert.Equal(100, Data.GetMoneyNum(MONEY_TYPE.Task1));
        Assert.Equal(0, Data.GetMoneyNum(MONEY_TYPE.Task2));
        player.Picture("bought");
    }

    [Scenario]
    public static void A_task_ship_refused_by_the_server_takes_the_overlay_down_and_changes_nothing(Player player)
    {
        // Exactly the price in both moneys, so a shortage cannot be what stops the purchase, and a
        // charge of either would show.
        var tab = OpenTaskShips(player, 400, 100);
        var ship = tab.SelectedShip!.FirstLevel!.ShipID;

        // The task yard closes while its tab is open: the server refuses what the tab still offers.
        player.JumpClock(TimeSpan.FromDays(15));
        player.Click("BuyTaskShipButton");
        player.Click("ConfirmButton");
        player.WaitUntil(() => !UILoading.sInstance.IsDisplay, 2, "the overlay to go with the refusal");
        Assert.Null(PlayerDataManager.sInstance.ShipPackage.GetOwnShipData(ship));
        Assert.Equal(400, Data.GetMoneyNum(MONEY_TYPE.Task1));
        Assert.Equal(100, Data.GetMoneyNum(MONEY_TYPE.Task2));
    }

    [Scenario]
    public static void A_panel_without_a_tab_takes_the_place_of_the_tab_on_and_a_tab_chosen_puts_it_away(Player player)
    {
        player.SignIn(Account.Veteran);
        var shop = player.OpenShop();
        var bar = shop.TabBar!;
        // Puts a panel with a tab on first, so that there is one for the munitions panel to
        // replace.
        shop.SetVipPayToggleOn();
        var topUp = player.WaitFor<UIVIPPay>();

        shop.OnMunitionShopTab(true);
        var munitions = player.WaitFor<UIMunitionShopPanel>();
        Assert.False(topUp.SceneObject.ActiveSelf);
        // No tab is on now, yet the hint for an empty page must stay hidden, because a panel
        // without a tab fills it.
        Assert.False(bar.HasDefaultToggle());
        Assert.False(shop.NoPanelHint.ActiveSelf);
        player.Picture("munitions alone");
        // The tab that the opener named before stays off.
        Assert.False(topUp.SceneObject.ActiveSelf);
        Assert.True(munitions.SceneObject.ActiveSelf);

        // One tabless panel gives way to the next.
        shop.OnBoostAccountTab(true);
        var days = player.WaitFor<VipDaysGo>();
        Assert.False(munitions.SceneObject.ActiveSelf);

        // Chosen by a real click on the tab, which must both turn it on and hide the panel that
        // had no tab on.
        player.Click(bar.GetToggle("LOC_STORE_PREMIUM_SHIP")!.toggle);
        player.WaitUntil(() => bar.GetToggle("LOC_STORE_PREMIUM_SHIP")!.toggle.IsOn, 10, "the premium ships");
        Assert.False(days.SceneObject.ActiveSelf);
        Assert.True(player.WaitFor<UIGoldShipSell>().SceneObject.ActiveSelf);
        player.Picture("premium ships again");
    }

    // A new player with the two task moneys given, on the task yard's tab with its ship chosen.
    private static UIShipTaskShopPanel OpenTaskShips(Player player, int firstMoney, int secondMoney)
    {
        // Without a named account the player starts with none of either task money, so the sums
        // given are the whole balances.
        player.SignIn();
        player.OnServer(account =>
        {
            var wallet = player.Server.Feature<Wallet>();
            wallet.Grant(account, MONEY_TYPE.Task1, firstMoney);
            wallet.Grant(account, MONEY_TYPE.Task2, secondMoney);
        });
        var shop = player.OpenShop();
        player.Click(shop.TabBar!.GetToggle("LOC_SHIP_MISSION_SHOP")!.toggle);
        var tab = player.WaitFor<UIShipTaskShopPanel>();
        // Callers use the selected ship without a null check, so the tab is returned only once it
        // has one.
        player.WaitUntil(() => tab.SelectedShip != null, 5, "the task ship");
        return tab;
    }
}
