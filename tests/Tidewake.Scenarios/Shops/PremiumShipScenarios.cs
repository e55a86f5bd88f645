/*
 * Checks the sale of a premium ship for gold, from finding it through the tier filter to owning it
 * after a restart. The first run filters the list, compares the discounted price, tries the page
 * at two window sizes, buys the ship and restarts. The lines after that block then expect the ship
 * to be owned and no longer for sale. OpenPremiumShips brings up a filled list, which WaitForItem
 * needs before it can scroll to an entry and return its cell.
 */
namespace Tidewake.Scenarios;

public static class PremiumShipScenarios
{
    // The tier 6 battleship sold for gold, 15 % off for gold while the local calendar runs its discount.
    private const int JubileeRock = 13506;

    [Scenario(IsLengthy = true)]
    public static void A_premium_ship_is_found_by_its_tier_bought_at_its_discount_and_stays_bought(Player player)
    {
        player.SignIn(Account.Veteran);
        var ships = PlayerDataManager.sInstance.ShipPackage;
        if (player.Run == 1)
        {
            var tab = OpenPremiumShips(player);
            // The page must list as many ships as the ship data knows to be sold for gold, before
            // a filter or a purchase changes the list.
            Assert.Equal(ShipDataManager.sInstance.GetGoldShipList().Count, tab.GoldShipSellListview.DataSource.Count);

            // The filter brings the chosen tier forward and selects its first ship.
            var shop = player.WaitFor<ShopPanelManager>();
            player.Click("FilterButton");
            var filter = player.WaitFor<UIShopShipFilterController>();
            // Waits for the exact end position of the slide, so that the tier buttons are pressed
            // when they no longer move.
            player.WaitUntil(
                () => filter.RectTransform.AnchoredPosition.Y == UIShopShipFilterController.SHOW_PANEL_Y,
                5,
                "the filter to slide in"
            );
            // Taken from the ship's own data, so the button pressed below matches the tier of the
            // ship that is bought later.
            var tier = ShipDataManager.sInstance.GetShipInfo(JubileeRock)!.FirstLevel!.DescLevel;
            player.Click(
                filter
                    .Filter!.ShipLevelBtnParent.GetComponentsInChildren<ShipLevelButton>()
                    .First(button => button.Level == tier)
            );
            player.WaitUntil(
                () => tab.GoldShipSellListview.DataSource[0].Ship?.FirstLevel?.DescLevel == tier,
                5,
                "the tier to come first"
            );
            player.Picture("filtered");
            player.Click(
                filter
                    .Filter!.ShipLevelBtnParent.GetComponentsInChildren<ShipLevelButton>()
                    .First(button => button.Level == tier)
            );
            player.Click("Close");

            // The discounted ship shows both prices, the cut and the time left.
            var entry = tab.GoldShipSellListview.DataSource.First(entry =>
                entry.Ship?.FirstLevel?.ShipID == JubileeRock
            );
            player.Click(player.WaitForItem(tab, entry));
            var full = entry.OriginalPrice;
            // The cast drops the fraction: a price of 9990 less 15 % is 8491.5 and becomes 8491.
            // The same figure is expected on the page and in the gold spent.
            var cut = (int)(full - full * 0.15f);
            player.WaitUntil(() => tab.CurrShipPriceText.Value.Contains(Util.ToThousand(cut)), 5, "the cut price");
            var item = tab.GoldShipSellListview.GetGoldShipSellItem(entry.Ship!)!;
            Assert.Equal("-15%", item.DisCountText.Value);
            // The cell shows the old price only beside a cut one, so it must be visible here along
            // with the percentage.
            Assert.True(item.OriginalPrice.SceneObject.ActiveSelf);
            Assert.Contains(Util.ToThousand(full), item.OriginalPrice.PriceText.Value);
            // The old price is struck by a thin line a little wider than it, not hidden under a block.
            var line = item.OriginalPrice.LineRectTrans.Rect.Size;
            Assert.Equal(2, line.Y);
            Assert.True(line.X > item.OriginalPrice.PriceText.PreferredWidth, $"a line of {line.X}");
            Assert.True(tab.ActivityDiscountTimeText.SceneObject.ActiveSelf);
            player.Picture("discount");
            // Done while the ship is still selected and unsold. It puts the window back to its
            // size, so the purchase goes on as before.
            SidePanelStandsBesideTheCards(player, tab);

            var gold = PlayerDataManager.sInstance.CurrentPlayerData.GetMoneyNum(MONEY_TYPE.Gold);
            player.Click("BuyShipButton");
            player.WaitFor<UICommonMessageBox>();
            player.Picture("confirm");
            player.Click("ConfirmButton");
            player.WaitForHarbour();
            player.WaitUntil(() => ships.GetOwnShipData(JubileeRock) != null, 10, "the ship in the strip");
            // The amount taken must be the cut price that was shown and not the full one.
            Assert.Equal(gold - cut, PlayerDataManager.sInstance.CurrentPlayerData.GetMoneyNum(MONEY_TYPE.Gold));
            player.Picture("bought");
            player.Restart();
        }
        player.WaitUntil(() => ships.GetOwnShipData(JubileeRock) != null, 10, "the ship after a new login");
        var again = OpenPremiumShips(player);
        // An owned ship must leave the list, so the new login has to bring back both the ship and
        // its absence here.
        Assert.DoesNotContain(again.GoldShipSellListview.DataSource, entry =>
            entry.Ship?.FirstLevel?.ShipID == JubileeRock
        );
    }

    // However wide the window, the side panel takes what the grid's columns leave: it starts right beside the last
    // column, no narrower than it was made.
    private static void SidePanelStandsBesideTheCards(Player player, UIGoldShipSell tab)
    {
        // Kept so that the last line can restore the window after the two trial sizes.
        var (width, height) = (Screen.Width, Screen.Height);
        foreach (var (wide, high) in new[] { (1280, 720), (2520, 1080) })
        {
            player.Resize(wide, high);
            // A few steps for the layout to follow the new size before positions are measured.
            player.Step(3);
            // Turns screen pixels into units of a layout 1080 high: 1.5 at a height of 720 and 1
            // at 1080, so one limit serves both sizes.
            var units = 1080f / high;
            var panel = ((RectTransform)tab.PanelGameObject.Transform).ScreenRect;
            // Hidden cells are left out, as their positions would distort where the last column
            // ends.
            var cards = tab
                .GoldShipSellListview.GetComponentsInChildren<UIGoldShipSellItem>()
                .Where(item => item.SceneObject.ActiveSelf);
            var room = (panel.X - cards.Max(item => item.RectTransform.ScreenRect.XMax)) * units;
            Assert.True(room <= 2 * Theme.Gap + 1, $"{room} of room between the cards and the panel at {wide}x{high}");
            // At a height of 720 the least width of 519 units is 346 pixels (346 * 1.5).
            Assert.True(panel.Width * units >= 519, $"a side panel of {panel.Width * units} at {wide}x{high}");
        }
        player.Resize(width, height);
    }

    /// <summary>
    /// Returns only once the list holds something, so callers may read its first entry straight
    /// away.
    /// </summary>
    internal static UIGoldShipSell OpenPremiumShips(Player player)
    {
        var shop = player.OpenShop();
        player.Click(shop.TabBar!.GetToggle("LOC_STORE_PREMIUM_SHIP")!.toggle);
        var tab = player.WaitFor<UIGoldShipSell>();
        player.WaitUntil(() => tab.GoldShipSellListview.DataSource.Count > 0, 10, "the premium ships");
        return tab;
    }

    /// <summary>
    /// A cell exists only for a ship in view, so the list is scrolled to the entry's index and the
    /// cell is then polled for. The entry must come from the tab's current list and have a ship, by
    /// which the cell is found.
    /// </summary>
    internal static UIGoldShipSellItem WaitForItem(this Player player, UIGoldShipSell tab, GoldShipSellData entry)
    {
        var index = tab.GoldShipSellListview.DataSource.IndexOf(entry);
        tab.GoldShipSellListview.ScrollTo(index);
        player.WaitUntil(
            () => tab.GoldShipSellListview.GetGoldShipSellItem(entry.Ship!) != null,
            5,
            "the ship in view"
        );
        return tab.GoldShipSellListview.GetGoldShipSellItem(entry.Ship!)!;
    }
}
