/*
 * Drives the running client through a Player to check what the harbour and the shop offer a
 * captain: triggered offers, a month subscription, the first-purchase reward and a new dock offer.
 * A scenario signs in, waits on the state of the interface, then asserts balances, texts and
 * visible objects, and takes pictures on the way. Two of them end with a restart and branch on the
 * run number near the top, where the second run checks what outlived the restart. Reward previews
 * go through the helper in OfferScenarios. Waits stand before the assertions that depend on them,
 * so the order of the steps matters.
 */
namespace Tidewake.Scenarios;

public static class HarbourOfferScenarios
{
    /// <summary>
    /// Activity ids as the offers' configuration carries them. The escort is expected to come
    /// before the harbour master in the button's list, and so to be the page the panel opens on.
    /// </summary>
    private const int ConvoyEscort = 1203;
    private const int HarbourMaster = 1204;
    private const int NewInDock = 5801;

    /// <summary>
    /// Read anew at each use, so a balance asserted after a purchase comes from the player data
    /// that is current then.
    /// </summary>
    private static PlayerData Me => PlayerDataManager.sInstance.CurrentPlayerData;

    [Scenario]
    public static void The_triggered_offers_count_down_the_first_to_end_and_their_panel_pages_and_sells(Player player)
    {
        player.SignIn();
        var button = player.WaitFor<UITriggerOfferButton>();
        // The text is empty until the countdown first writes it, so the list and the hours are
        // looked at only after that.
        player.WaitUntil(() => button.LeftTime.Value.Length > 0, 10, "the countdown");
        // The comparison is by order as well as by content: the next lines take the first entry as
        // the one that ends soonest.
        Assert.Equal([ConvoyEscort, HarbourMaster], button.Offers.Select(offer => offer.BaseConfig.ActivityId));
        var ending = button.Offers[0].BaseConfig.EndUTCTime - NetworkManager.sInstance.ServerUTCTime;
        // Only the hours are compared, as the seconds run on between the two readings. With 7500
        // seconds left, 7500 / 3600 gives 2 and the text must start with a space and "02:".
        Assert.StartsWith($" {ending / 3600:d2}:", button.LeftTime.Value);
        player.Picture("harbour");
        // The reward box, made before the panel opens, still shows over it.
        _ = UIGetRewardBox.sInstance;

        player.Click(button.TriggerOfferButton);
        var panel = UITriggerOfferPanel.Instance;
        // Until a page is chosen Current may be null, which compares as unequal and keeps the wait
        // going.
        player.WaitUntil(() => panel.IsShown && panel.Current?.BaseConfig.ActivityId == ConvoyEscort, 10, "the panel");
        // Counts the dots that are active, one for each offer, and not the length of the list,
        // which may hold hidden dots.
        Assert.Equal(2, panel.PagePoints.Count(dot => dot.SceneObject.ActiveSelf));
        Assert.True(panel.PriceRoot.ActiveSelf);
        player.WaitUntil(() => !panel.DownloadObject.ActiveSelf, 30, "the picture");
        player.Picture("escort");
        // The escort costs gold, so its preview must not put compensations in gold first. The
        // harbour master below is paid in the store and must.
        Assert.False(OfferScenarios.ShowsGoldFirst(player, () => player.Click(panel.RewardBtn)));
        Assert.True(panel.IsShown);

        // For gold: bought at once, one purchase left.
        var gold = Me.Gold;
        player.Click("BuyOffer");
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 20, "the escort's reward");
        player.Click(Loc.Text("LOC_OK"));
        Assert.Equal(gold - 300, Me.Gold);
        // One purchase is left, so the page must not move on after the first.
        Assert.Equal(ConvoyEscort, panel.Current?.BaseConfig.ActivityId);

        player.Click("NextOffer");
        player.WaitUntil(() => panel.Current?.BaseConfig.ActivityId == HarbourMaster, 10, "the next page");
        player.WaitUntil(() => panel.Price.Value == "$5.99", 10, "the store price");
        player.Picture("harbour master");
        Assert.True(OfferScenarios.ShowsGoldFirst(player, () => player.Click(panel.RewardBtn)));

        // In the store: its only purchase ends it, and the pages close up.
        player.Click("BuyOffer");
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 20, "the pack's reward");
        // Checked while the reward box is still open: the sold offer must already have given way
        // to the escort, with one dot for the one page left.
        Assert.Equal(ConvoyEscort, panel.Current?.BaseConfig.ActivityId);
        Assert.Equal(1, panel.PagePoints.Count(dot => dot.SceneObject.ActiveSelf));
        player.Click(Loc.Text("LOC_OK"));
        player.Picture("one page left");
        panel.OnCloseClick();
        // The button keeps its own list, which must drop from two offers to one. It is polled, as
        // it need not change at the moment the panel closes.
        player.WaitUntil(() => button.Offers.Count == 1, 10, "the button's list");
    }

    [Scenario]
    public static void The_harbour_opens_the_triggered_offers_by_itself_once_until_another_comes(Player player)
    {
        // Cleared before the sign-in and ahead of the branch on the run, so that in both runs the
        // offers are free to open by themselves.
        player.KeepsTriggeredOffersAway = false;
        player.SignIn();
        var panel = UITriggerOfferPanel.Instance;
        if (player.Run == 2)
        {
            // The same offers, already shown, stay shut after a restart.
            player.Wait(5);
            // Nothing can be polled for when nothing should happen, so the panel gets five seconds
            // to open wrongly before this check.
            Assert.False(panel.IsShown);
            player.Picture("after the restart");
            return;
        }
        // The harbour opens one notice by itself an arrival: where the naval college greeted the captain at his
        // sign-in, the offers come on his next return to the home page.
        for (var waited = 0f; !panel.IsShown && waited < 5; waited += 0.25f)
            player.Wait(0.25f);
        // The loop ends as soon as the panel shows, or after twenty waits of 0.25 (5 / 0.25). Only
        // a panel still shut by then needs the visit to the stores.
        if (!panel.IsShown)
            HarbourPopUpScenarios.VisitStores(player);
        player.WaitUntil(() => panel.IsShown, 20, "the offers to open by themselves");
        Assert.Equal(ConvoyEscort, panel.Current?.BaseConfig.ActivityId);
        player.WaitUntil(() => !panel.DownloadObject.ActiveSelf, 30, "the picture");
        player.Picture("opened by itself");
        panel.OnCloseClick();
        player.Wait(2);
        // Two seconds after being closed the panel must still be shut, so closing it does not make
        // it open by itself again.
        Assert.False(panel.IsShown);
        player.Picture("closed");
        // The harbour's tile says what it opens, and brings them back.
        player.Click(Loc.Text("LOC_TRIGGER_OFFER_TITLE"));
        player.WaitUntil(() => panel.IsShown, 10, "the offers again from their tile");
        panel.OnCloseClick();
        // Leads to the second run, which takes the branch at the top.
        player.Restart();
    }

    /// <summary>
    /// Follows one card through two days: bought, claimed, then claimed again after the clock moves
    /// on. The day count in the text must go from 30 to 29.
    /// </summary>
    [Scenario]
    public static void A_month_subscription_shows_its_days_and_its_daily_reward_is_claimed_once_a_day(Player player)
    {
        player.SignIn();
        var shop = player.OpenShop();
        player.Click(shop.TabBar!.GetToggle("LOC_EXACCOUNT")!.toggle);
        var cards = player.WaitFor<UIMonthCardGo>();
        var month = cards.GetCard((int)RechargeDataType.MonthCardSub)!;
        player.WaitUntil(() => month.Price.Value == "$4.99/" + Loc.Text("LOC_MONTH"), 10, "the month's price");
        Assert.True(month.BuyCardGroup.ActiveSelf);
        Assert.True(cards.policy!.SceneObject.ActiveSelf);
        // The policy and the terms are one sentence: the second link follows the first a word's space away.
        var (policy, service) = (cards.policy.RectTransform.ScreenRect, cards.service!.RectTransform.ScreenRect);
        // Below zero the links would overlap, and above a third of the line's height they would
        // stand apart: a link 30 high allows a gap of 0 to 10.
        Assert.InRange(service.XMin - policy.XMax, 0, policy.Height / 3);
        player.Picture("subscriptions");

        player.Click(month.BuyCardButton);
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 20, "the subscription's gold");
        // Has to come before the next wait: both rewards use the same box, and the first one left
        // open would pass for the second.
        player.Click(Loc.Text("LOC_OK"));
        // The harbour claims a running month subscription's reward as the box of its purchase closes.
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 20, "the day's reward");
        player.Click(Loc.Text("LOC_OK"));
        Assert.Contains("30", month.LeftTimeText!.Value);
        // The card has one group for a reward taken and another for one that waits. Seeing the
        // first proves that the claim has reached the card.
        player.WaitUntil(() => month.GotCardGroup!.ActiveSelf, 20, "today's reward taken");
        player.Picture("claimed");

        // The next day the card offers its reward again, once.
        player.JumpClock(TimeSpan.FromDays(1));
        player.WaitUntil(() => month.UnGetCardGroup!.ActiveSelf, 20, "the next day's reward");
        // Only the number is looked for, so the words around it may differ by language.
        Assert.Contains("29", month.LeftTimeText!.Value);
        player.Picture("next day's reward");
        player.Click(month.GetRewardButton!);
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 20, "the next day's reward");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => month.GotCardGroup!.ActiveSelf, 20, "the day taken");
        player.Picture("next day claimed");
    }

    /// <summary>
    /// Covers the button's whole life: the panel first leads to the store, after a payment it
    /// offers the claim, and after the claim both button and panel go and stay gone after a
    /// restart.
    /// </summary>
    [Scenario]
    public static void The_first_purchase_reward_is_offered_after_a_top_up_and_gone_once_claimed(Player player)
    {
        player.SignIn();
        if (player.Run == 2)
        {
            player.Wait(2);
            Assert.False(VelmFirstRechargeRewardButton.sInstance.SceneObject.ActiveSelf);
            player.Picture("gone after a restart");
            return;
        }
        var button = player.WaitFor<VelmFirstRechargeRewardButton>();
        // The payment hint on the button: no red point before a first payment, and the first-purchase art.
        var hint = button.GetComponentsInChildren<UIPaymentHint>().Single();
        // Both halves are needed: the first-purchase art must show and the ordinary payment art
        // must be hidden.
        player.WaitUntil(() => hint.FirstPay!.ActiveSelf && !hint.Pay!.ActiveSelf, 10, "the first-purchase art");
        Assert.False(hint.RedPoint!.Enabled);
        player.Picture("harbour");
        player.Click(button.IconButton);
        var panel = button.RewardPanel!;
        player.WaitUntil(() => panel.RechargeButton.SceneObject.ActiveSelf, 10, "the way to the store");
        player.Picture("first purchase");

        player.Click("FirstRechargeGo");
        player.WaitFor<UIVIPPay>();
        // Going to the store must close the panel, so that its return further down is a real
        // reopening.
        Assert.False(panel.SceneObject.ActiveSelf);
        player.Click("PayButton");
        // The effect is the sign that the payment has counted. Leaving the store before it would
        // test the panel too early.
        player.WaitUntil(() => button.Effect_2.ActiveSelf, 20, "the reward to be ready");
        UIManager.sInstance.TopBar.OnReturnClick!.Invoke();
        // The panel comes back on the return to the harbour without another press of the button,
        // now with the claim in place of the way to the store.
        player.WaitUntil(() => panel.SceneObject.ActiveSelf, 20, "the panel again");
        player.WaitUntil(() => panel.GetRewardButton.SceneObject.ActiveSelf, 10, "the claim");
        player.WaitUntil(() => hint.RedPoint!.Enabled, 10, "the hint's red point");
        // The membership level that the payment reached brings its own reward, on top.
        player.Wait(1);
        // This box may or may not come, so it is closed only if open. Left open, it would satisfy
        // the wait for the claim's own reward below.
        if (UIGetRewardBox.sInstance.IsOpen)
            player.Click(Loc.Text("LOC_OK"));
        player.Picture("ready");

        player.Click("FirstRechargeClaim");
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 20, "the reward");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => !button.SceneObject.ActiveSelf && !panel.SceneObject.ActiveSelf, 20, "the button to go");
        player.Picture("claimed");
        player.Restart();
    }

    [Scenario]
    public static void A_new_dock_offer_sells_once_for_its_two_prices(Player player)
    {
        player.SignIn(Account.Veteran);
        var shop = player.OpenShop();
        player.Click(shop.TabBar!.GetToggle("LOC_SHIP_MISSION_SHOP_NEW")!.toggle);
        var dock = player.WaitFor<UINewDockShopPanel>();
        player.WaitUntil(() => dock.Selected?.BaseInfo.ActivityId == NewInDock, 10, "the offer");
        player.Picture("new dock");
        // Both balances are taken before the purchase. Gold must then fall by exactly 1200, while
        // for silver it is enough that it falls.
        var (gold, silver) = (Me.Gold, Me.SliverNum);
        player.Click("BuyDock");
        // This OK answers the question before the purchase; the one after the wait closes the
        // reward box.
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 20, "the dock's reward");
        player.Click(Loc.Text("LOC_OK"));
        // It was the only offer on the page, so once sold the list must be empty.
        player.WaitUntil(() => dock.Items.Count == 0, 10, "the offer to go");
        Assert.Equal(gold - 1200, Me.Gold);
        Assert.True(Me.SliverNum < silver);
        player.Picture("bought");
    }
}
