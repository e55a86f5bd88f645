/*
 * Checks the shop's limited bundles, its daily gold offers and its daily store page, from the
 * first listing through purchase to what is left afterwards. A scenario opens the shop through a
 * Player, waits for the expected offer to be selected, buys or claims it, and compares texts, rows
 * and balances. Those about the next day or a later bundle move the clock and then enter the
 * harbour again, so that the client takes up the change. Two restart the client and check in a
 * second run what was remembered. ShowsGoldFirst is also used by the harbour's offer scenarios.
 */
using Tidewake.Server.Activities;

namespace Tidewake.Scenarios;

public static class OfferScenarios
{
    private const int AdmiralsChest = 1201;
    private const int FreeRation = 3201;
    /// <summary>
    /// Cast to int so that it can be compared with the activity ids in the client's configuration.
    /// </summary>
    private const int Hoard = (int)ShopCalendar.LateBundle;

    // The calendar gains the hoard at half past one on its first day; the harness signs in at noon.
    private static readonly DateTimeOffset HoardArrives = new(2030, 6, 12, 13, 30, 0, TimeSpan.Zero);

    private static PlayerData Me => PlayerDataManager.sInstance.CurrentPlayerData;

    /// <summary>
    /// The first run buys the chest in the store and sees its row go; the second checks that it
    /// stays unlisted after a restart.
    /// </summary>
    [Scenario]
    public static void A_limited_bundle_paid_in_the_store_leaves_the_list_when_sold_out(Player player)
    {
        player.SignIn();
        var shop = player.OpenShop();
        if (player.Run == 2)
        {
            // Sold out, it is not listed again; the bundle still to come keeps the tab.
            var later = player.WaitFor<UILimitPurchasePanel>();
            // A row may still exist while hidden, so it counts as listed only if it is active and
            // also carries the chest's id. A row without data never matches.
            Assert.DoesNotContain(later.Rows, row =>
                row.SceneObject.ActiveSelf && row.PurchaseData?.BaseConfig.ActivityId == AdmiralsChest
            );
            Assert.Equal(Loc.Text("LOC_BUNDLE_SELL_OUT"), later.Tips.Value);
            player.Picture("after the restart");
            return;
        }
        // The bundle tab must be chosen already as the shop opens, which is why nothing is pressed
        // to reach it.
        Assert.True(shop.TabBar!.GetToggle("LOC_BUNDLE")!.toggle.IsOn);
        var panel = player.WaitFor<UILimitPurchasePanel>();
        player.WaitUntil(() => panel.Selected?.BaseConfig.ActivityId == AdmiralsChest, 10, "the chest to be chosen");
        // Single fails on a missing row as well as on a doubled one. The row is kept, so that its
        // disappearance can be watched on the same object after the purchase.
        var row = panel.Rows.Single(row => row.PurchaseData?.BaseConfig.ActivityId == AdmiralsChest);
        player.WaitUntil(() => !row.Loading.ActiveSelf, 30, "its picture");
        Assert.Equal(("$19.99", "$34.99"), (row.DiscountedPrice!.Value, row.OriginalPrice!.Value));
        Assert.Equal("$19.99", panel.Price.Value);
        var shown = row.ItemsRootTrans!.GetComponentsInChildren<UIGameItemBox>().Select(box => box.GameItem!).ToList();
        // Five rewards in a fixed order: gold, silver, two whose kind is not checked, and honour
        // last.
        Assert.Equal(5, shown.Count);
        Assert.Equal([GameItemType.GOLD, GameItemType.SLIVER], shown.Take(2).Select(item => item.ItemType));
        Assert.Equal(GameItemType.HONOR, shown[4].ItemType);
        // Every reward box and the chosen row's prices lie whole inside the row.
        var card = ((RectTransform)row.Transform).ScreenRect;
        var boxes = row.ItemsRootTrans!.GetComponentsInChildren<UIGameItemBox>();
        Assert.All(boxes, box => AssertInside(card, ((RectTransform)box.Transform).ScreenRect));
        AssertInside(card, ((RectTransform)row.DiscountedPrice!.Transform).ScreenRect);
        AssertInside(card, ((RectTransform)row.OriginalPrice!.Transform).ScreenRect);
        player.Picture("bundles");
        Assert.True(ShowsGoldFirst(player, row.OnCheckClick));

        var silver = Me.SliverNum;
        player.Click("BuyBundle");
        // The row goes as soon as the store has paid, before the reward box is waited for, so this
        // wait has to come first.
        player.WaitUntil(() => !row.SceneObject.ActiveSelf, 10, "the row to go as the store pays");
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 20, "the reward");
        // The amount is not fixed here; any rise above the balance taken before the purchase will
        // do.
        player.WaitUntil(() => Me.SliverNum > silver, 10, "the silver");
        player.Picture("bought");
        player.Click(Loc.Text("LOC_OK"));
        Assert.Equal(Loc.Text("LOC_BUNDLE_SELL_OUT"), panel.Tips.Value);
        player.Picture("sold out");
        player.Restart();
    }

    /// <summary>
    /// Calls the store channel's finish handler directly instead of pressing the buy button, to see
    /// the bundle counted by its product id alone.
    /// </summary>
    [Scenario]
    public static void A_payment_finished_on_the_third_store_channel_counts_the_bundle_ahead(Player player)
    {
        player.SignIn();
        player.OpenShop();
        var panel = player.WaitFor<UILimitPurchasePanel>();
        player.WaitUntil(() => panel.Selected?.BaseConfig.ActivityId == AdmiralsChest, 10, "the chest to be chosen");
        var row = panel.Rows.Single(row => row.PurchaseData?.BaseConfig.ActivityId == AdmiralsChest);
        // The finished payment is matched by this id, so with an empty one the rest would prove
        // nothing.
        Assert.NotEmpty(row.PayId);
        // The counterpart comes first: a payment for a product that is not the chest's must leave
        // the row in place, with a second allowed for it to go wrongly.
        InAppPurchaseManager.sInstance.OnApplePayFinished("another product");
        player.Wait(1);
        Assert.True(row.SceneObject.ActiveSelf);
        // Its only purchase is counted before the server hears of it.
        InAppPurchaseManager.sInstance.OnApplePayFinished(row.PayId);
        player.WaitUntil(() => !row.SceneObject.ActiveSelf, 10, "the row to go");
        player.Picture("counted ahead");
    }

    [Scenario]
    public static void A_free_daily_gold_offer_stays_grey_until_the_next_server_day(Player player)
    {
        player.SignIn();
        var shop = player.OpenShop();
        player.Click(shop.TabBar!.GetToggle("LOC_GOLD_SHOP_TAB")!.toggle);
        var page = player.WaitFor<UIShopGoldLimitPage>();
        player.WaitUntil(() => page.Selected?.BaseConfig.ActivityId == FreeRation, 10, "the free ration");
        // Cells without a gold offer are passed over. The preview of the first real one must not
        // put compensations in gold first.
        Assert.False(ShowsGoldFirst(player, page.Cells.First(cell => cell.GoldBuyLimit != null).OnShowRewardClick));
        Assert.True(page.AcceptButton.SceneObject.ActiveSelf);
        player.Picture("gold offers");

        player.Click("AcceptButton");
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 20, "the ration");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => page.AcceptBtnText.Value == Loc.Text("LOC_ALREADY_GET"), 10, "the grey button");
        // The grey look comes from a material set on the button's image, so a material that is not
        // null stands for grey.
        Assert.NotNull(page.AcceptButton.GetComponent<Image>()!.Material);
        player.Picture("taken");

        // Another press sends nothing.
        player.Click("AcceptButton");
        // A second for the reward box to appear, had the press been accepted.
        player.Wait(1);
        Assert.False(UIGetRewardBox.sInstance.IsOpen);

        // Five minutes past the next midnight by the server's clock. At 12:00 on the 12th this
        // gives 00:05 on the 13th, a jump of 12 hours and 5 minutes.
        var tomorrow = PlayerDataManager.sInstance.LocalServerUTCDateTime.Date.AddDays(1).AddMinutes(5);
        player.JumpClock(tomorrow - PlayerDataManager.sInstance.LocalServerUTCDateTime);
        player.Wait(2);
        UIManager.sInstance.TopBar.OnReturnClick!.Invoke();
        player.WaitForHarbour();
        // The shop and its page are looked up again after the visit to the harbour, and the rest
        // must use these and not the ones found the day before.
        shop = player.OpenShop();
        player.Click(shop.TabBar!.GetToggle("LOC_GOLD_SHOP_TAB")!.toggle);
        page = player.WaitFor<UIShopGoldLimitPage>();
        player.WaitUntil(() => page.AcceptBtnText.Value == Loc.Text("LOC_ACCEPT"), 10, "the offer of the new day");
        player.Picture("next day");
    }

    /// <summary>
    /// Claims the free gift, then buys the second row in the store, and expects both to end with
    /// the same "already taken" text.
    /// </summary>
    [Scenario]
    public static void The_daily_page_gives_its_gift_once_a_day_and_sells_a_row_in_the_store(Player player)
    {
        player.SignIn();
        var shop = player.OpenShop();
        // The page has no tab: the shop's handler shows it in place of the tab's panel.
        shop.OnLimitPurchaseToggle(false);
        shop.OnIAPEveryDayPanel(true);
        var page = player.WaitFor<UIShopIAPEveryDayPage>();
        // Three rows and the accept button together show that the page is filled and that the free
        // gift is the row chosen.
        player.WaitUntil(() => page.Cells.Count == 3 && page.AcceptButton.SceneObject.ActiveSelf, 10, "the gift");
        player.Picture("daily offers");
        // Each row's preview shows compensations in gold first exactly when the row is paid.
        foreach (var cell in page.Cells)
            Assert.Equal(!cell.IAPEveryDataItem!.IsFreeIAP(), ShowsGoldFirst(player, cell.OnShowRewardClick));

        var gold = Me.Gold;
        player.Click("AcceptButton");
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 20, "the gift");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => page.AcceptBtnText.Value == Loc.Text("LOC_ALREADY_GET"), 10, "the gift taken");
        // The gift is exactly 10 gold, compared after the button has changed, when the claim has
        // been taken in.
        Assert.Equal(gold + 10, Me.Gold);

        // A row sold in the store: its day's purchase is counted by the server.
        player.Click(page.Cells[1].SelectToggle);
        player.WaitUntil(() => page.BuyButton.SceneObject.ActiveSelf, 10, "the silver row");
        // This page writes a space after the dollar sign, unlike the bundle rows, and the
        // comparison is exact.
        Assert.Equal("$ 3.99", page.PriceText.Value);
        var silver = Me.SliverNum;
        player.Click("BuyButton");
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 20, "the silver");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => Me.SliverNum == silver + 100_000, 10, "the silver");
        // For a paid row too, the text of the accept button tells that the day's purchase is used
        // up.
        player.WaitUntil(() => page.AcceptBtnText.Value == Loc.Text("LOC_ALREADY_GET"), 10, "the row bought today");
        player.Picture("bought");
    }

    /// <summary>Opens a reward preview, and closes it again: whether it listed compensations in gold first.</summary>
    public static bool ShowsGoldFirst(Player player, Action open)
    {
        open();
        // The pattern is false while there is no panel, while it is hidden and while it has no
        // icons, so the flag is read only once the rewards are listed.
        player.WaitUntil(
            () => UICheckRewardsPanel.Instance is { SceneObject.ActiveSelf: true, Icons.Count: > 0 },
            10,
            "the preview"
        );
        var preview = UICheckRewardsPanel.Instance!;
        // Read before the preview is closed, so the answer belongs to the list that was on screen.
        var isGoldFirst = preview.CompensationGoldFirst;
        preview.OnCloseClick();
        return isGoldFirst;
    }

    /// <summary>
    /// Follows the "new" mark of a late bundle over three places, the harbour's shop button, the
    /// tab and the row. It must appear on arrival, last while the bundle is shown, and be gone
    /// after leaving, also in the second run.
    /// </summary>
    [Scenario]
    public static void A_bundle_that_arrives_later_is_new_until_shown_and_left_and_stays_seen_after_a_restart(
        Player player
    )
    {
        player.SignIn();
        if (player.Run == 2)
        {
            // The hoard comes at 13:30, so this is 14:30. The clock has to be moved again because
            // this run, too, starts before the arrival.
            player.JumpClockTo(HoardArrives.AddHours(1));
            RevisitHarbour(player);
            Assert.False(ShopButton(player).NewHint!.ActiveSelf);
            var again = player.OpenShop();
            var listed = player.WaitFor<UILimitPurchasePanel>();
            player.WaitUntil(() => listed.Selected?.BaseConfig.ActivityId == Hoard, 10, "the hoard");
            var seen = listed.Rows.Single(row => row.PurchaseData?.BaseConfig.ActivityId == Hoard);
            Assert.False(seen.NewHint.ActiveSelf);
            Assert.False(again.TabBar!.GetToggle("LOC_BUNDLE")!.NewHint!.ActiveSelf);
            player.Picture("seen, after the restart");
            return;
        }
        // The first sign-in on a device marks nothing.
        Assert.DoesNotContain(Offers, offer => offer.BaseConfig.ActivityId == Hoard);
        // Without this the mark seen later could have been there from the start and would not
        // prove the arrival.
        Assert.False(ShopButton(player).NewHint!.ActiveSelf);

        // Half an hour after the arrival, 14:00. Moving the clock alone is not enough: the list
        // grows at the harbour visit that follows.
        player.JumpClockTo(HoardArrives.AddMinutes(30));
        RevisitHarbour(player);
        player.WaitUntil(() => Offers.Exists(offer => offer.BaseConfig.ActivityId == Hoard), 10, "the hoard");
        player.WaitUntil(() => ShopButton(player).NewHint!.ActiveSelf, 10, "the shop button's mark");
        player.Picture("a bundle arrived");

        // Chosen as the tab opens, it stays new while it is on screen.
        var shop = player.OpenShop();
        var tab = shop.TabBar!.GetToggle("LOC_BUNDLE")!;
        Assert.True(tab.toggle.IsOn);
        var panel = player.WaitFor<UILimitPurchasePanel>();
        player.WaitUntil(() => panel.Selected?.BaseConfig.ActivityId == Hoard, 10, "the hoard to be chosen");
        var row = panel.Rows.Single(row => row.PurchaseData?.BaseConfig.ActivityId == Hoard);
        Assert.True(row.NewHint.ActiveSelf);
        // Being selected must not clear the mark by itself; the row and the tab both keep it until
        // the shop is left.
        Assert.True(tab.NewHint!.ActiveSelf);
        player.Picture("new in the shop");

        UIManager.sInstance.TopBar.OnReturnClick!.Invoke();
        player.WaitForHarbour();
        player.WaitUntil(() => !ShopButton(player).NewHint!.ActiveSelf, 10, "the mark to go");
        player.Picture("seen");
        player.Restart();
    }

    /// <summary>
    /// Fetched at each use, so a wait on it sees a bundle that has been added since the last look.
    /// </summary>
    private static List<ActivityConfigLimitPurchase> Offers =>
        AnnounceDataManager.sInstance.LocalConfigData.LimitPurchase;

    /// <summary>
    /// Looked up again at each call, so the check after a return to the harbour does not hold on to
    /// an earlier button.
    /// </summary>
    private static UIShopBtnHint ShopButton(Player player) => player.WaitFor<UIShopBtnHint>();

    // The calendar's new entries reach a player already signed in at the next entry to the harbour.
    private static void RevisitHarbour(Player player)
    {
        player.Wait(2);
        // A trip to another page and back is enough, as the return counts as an entry to the
        // harbour.
        player.Click("Tech tree");
        player.Click<UITopBar>(bar => bar.ReturnButton);
        player.WaitForHarbour();
    }

    /// <summary>
    /// The part shared by both rectangles equals the inner one only if nothing sticks out: with an
    /// outer from 0 to 100 and an inner from 90 to 110 the shared part ends at 100 and the check
    /// fails. The width test keeps an empty rectangle from passing.
    /// </summary>
    private static void AssertInside(Rect outer, Rect inner) =>
        Assert.True(inner.Width > 0 && outer.Intersect(inner) == inner, $"{inner} reaches out of {outer}");
}
