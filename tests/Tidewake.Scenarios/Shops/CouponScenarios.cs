/*
 * Buys a discounted premium ship with a coupon and checks the price at each stage: in the shop
 * tab, in the purchase box, in the coupon choice and in the purse. The first run grants the
 * coupons, buys the ship and restarts. The checks after the guard then confirm that the ship is
 * still owned and the used coupon still gone.
 */
using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

public static class CouponScenarios
{
    // The tier 6 premium battleship: 2400 gold, 15 % off while the calendar's discount runs.
    private const int JubileeRock = 13506;
    private const int CouponGift = 70501;
    private const int FixedOffConfig = 3;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    [Scenario]
    public static void A_premium_ship_is_bought_with_the_coupon_that_leaves_the_lowest_price(Player player)
    {
        player.SignIn(Account.Veteran);
        var coupons = Player.CouponDiscountDataManager;
        if (player.Run == 1)
        {
            player.OnServer(account => player.Server.Feature<Rewards>().Grant(account, CouponGift));
            // The count must be exactly three, since later numbers build on it: four entries in
            // the choice and two coupons left at the end.
            player.WaitUntil(() => coupons.GetValidCouponDiscountList().Count == 3, 10, "the gift's coupons");

            var tab = PremiumShipScenarios.OpenPremiumShips(player);
            var entry = tab.GoldShipSellListview.DataSource.First(entry =>
                entry.Ship?.FirstLevel?.ShipID == JubileeRock
            );
            player.Click(player.WaitForItem(tab, entry));
            // 15 % of 2400 is 360, so the tab shows 2040. The fixed coupon takes off another 500,
            // which makes 1540 the price in the box and the gold spent.
            var discounted = (int)(2400 - 2400 * 0.15f);
            player.WaitUntil(
                () => tab.CurrShipPriceText.Value.Contains(Util.ToThousand(discounted)),
                5,
                "the cut price"
            );

            player.Click("BuyShipButton");
            var box = player.WaitFor<UIPurchaseUseCouponDiscountBox>();
            Assert.Equal((uint)FixedOffConfig, box.CurrentCouponDiscount!.ConfigId);
            Assert.Equal(discounted - 500, box.DiscountPrice);
            Assert.True(box.OriginalPurchasePriceLine.ActiveSelf);
            Assert.Contains(Util.ToThousand(discounted - 500), box.CurrentPurchasePriceText.Value);
            player.Picture("coupon-box");

            // The choice lists no coupon first, then the fitting ones by price, then the others, covered.
            player.Click("ChooseCoupon");
            player.WaitUntil(() => box.SelectPanel.ActiveSelf, 5, "the choice");
            var entries = box.ItemGridTrans.GetComponentsInChildren<CouponDiscountItem>().ToList();
            // Three coupons plus the entry for using none, whose ItemData is null.
            Assert.Equal(4, entries.Count);
            Assert.Null(entries[0].ItemData);
            Assert.Equal((uint)FixedOffConfig, entries[1].ItemData!.ConfigId);
            Assert.True(entries[1].Light.ActiveSelf);
            Assert.False(entries[2].Mask.ActiveSelf);
            Assert.True(entries[3].Mask.ActiveSelf);
            Assert.False(entries[3].ItemButton.Interactable);
            player.Picture("coupon-choice");
            player.Click("CancelChoice");

            var gold = Player.CurrentPlayerData.Gold;
            // Gold and coupon id are noted before confirming, as the purchase changes the one and
            // removes the coupon the other is needed to look up.
            var couponId = box.CurrentCouponDiscount.CouponId;
            player.Click("ConfirmCoupon");
            player.WaitForHarbour();
            player.WaitUntil(() => Player.ShipPackage.GetOwnShipData(JubileeRock) != null, 10, "the ship in the strip");
            player.WaitUntil(() => coupons.GetCouponDiscountByCouponId(couponId) == null, 10, "the coupon spent");
            Assert.Equal(gold - (discounted - 500), Player.CurrentPlayerData.Gold);
            player.Picture("bought");
            player.Restart();
        }
        player.WaitUntil(
            () => Player.ShipPackage.GetOwnShipData(JubileeRock) != null,
            10,
            "the ship after a new login"
        );
        // Waited for rather than asserted at once, because the coupons may arrive some time after
        // the login.
        player.WaitUntil(() => coupons.GetValidCouponDiscountList().Count == 2, 10, "the coupons left");
        Assert.DoesNotContain(coupons.GetValidCouponDiscountList(), coupon => coupon.ConfigId == FixedOffConfig);
    }
}
