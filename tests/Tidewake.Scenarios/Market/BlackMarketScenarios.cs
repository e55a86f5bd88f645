/*
 * Plays one captain through a whole black market, from the harbour's countdown to the payment of a
 * won lot. The scenario moves through the market's phases by jumping the clock to times read from
 * the market's own data, and after each jump it waits for the page to follow. Gold, repair kits
 * and the stock of a lot are read before they change, so that the later checks compare differences
 * and not fixed totals. The steps build on each other: the bid placed early is the one that wins
 * at the end.
 */
namespace Tidewake.Scenarios;

public static class BlackMarketScenarios
{
    /// <summary>
    /// The item that the won lot pays. The scenario ends when the captain owns 30 more of it than
    /// before the bid.
    /// </summary>
    private const int RepairKit = 501;
    private const int Bid = 2000;

    private static BlackMarketDataManager Market => PlayerDataManager.sInstance.BlackMarketDataManager;

    private static PlayerData Me => PlayerDataManager.sInstance.CurrentPlayerData;

    // Hours pass unseen, and a player who comes back moves the mouse, which wakes a game that saves power.
    private static void JumpTo(Player player, int moment)
    {
        // The clock must move before the mouse does, so that the woken game already reads the new
        // time.
        player.JumpClockTo(DateTimeOffset.FromUnixTimeSeconds(moment));
        player.MoveBy(Vector2.One);
    }

    [Scenario]
    public static void The_market_previews_its_host_then_takes_bids_against_rivals_and_sells_its_lots_once(
        Player player
    )
    {
        player.SignIn(Account.Veteran);
        var entrance = player.WaitFor<UIBlackMarketEntrance>();
        player.WaitUntil(() => entrance.PreviewIcon.ActiveSelf && entrance.LeftTime.Value != "", 10, "the countdown");
        player.Picture("entrance");
        // In the last minute the time is said in words, whole beside the emblem.
        JumpTo(player, Market.CurrentMarketData!.PreviewEndTime - 30);
        // The expected text is made from the same 30 seconds that the jump leaves before the
        // preview's end.
        var lastMinute = Util.ConvertBigTime(TimeSpan.FromSeconds(30));
        player.WaitUntil(() => entrance.LeftTime.Value == lastMinute, 10, "the last minute");
        player.Step(2);
        Assert.False(entrance.LeftTime.Layout.IsCut, entrance.LeftTime.Value);
        player.Picture("entrance in the last minute");

        player.Click("BlackMarketEnter");
        var page = player.WaitFor<UIBlackMarket>();
        player.WaitUntil(() => page.NpcName.Value != "" && page.NpcHint.Value != "", 10, "the host");
        player.WaitUntil(() => page.PreviewBG.SceneObject.ActiveSelf, 20, "the slide's picture");
        player.Picture("preview");

        // Both are kept for the rest of the scenario, since their times drive the later jumps.
        // What changes, such as the bid or the stock, is asked of Market again each time.
        var market = Market.CurrentMarketData!;
        var round = market.AuctionList[0];
        JumpTo(player, market.PreviewEndTime);
        player.WaitUntil(() => page.MarketState == BlackMarketState.Open, 10, "the market to open");
        player.WaitFor("AuctionStartBid");
        player.WaitUntil(() => page.OpenBG.SceneObject.ActiveSelf, 20, "the hall's picture");
        player.Picture("open");
        // The lot that the captain owns says so once: a tick on its picture, and the word under its name.
        var owned = page.GetComponentsInChildren<UIBlackMarketPurchaseItem>().Single(card => card.OwnedMark.ActiveSelf);
        var words = new[] { Loc.Text("LOC_STORE_CRATE_OWNED"), Loc.Text("LOC_BM_OWNED") };
        Assert.Single(owned.GetComponentsInChildren<Text>(), text =>
            text.SceneObject.ActiveInHierarchy && words.Contains(text.Value)
        );

        player.Click("AuctionContents");
        player.WaitUntil(
            () => UICheckRewardsPanel.Instance is { SceneObject.ActiveSelf: true, Icons.Count: > 0 },
            10,
            "the lot's contents"
        );
        player.Picture("lot contents");
        player.Press(Key.Escape);
        player.WaitUntil(() => !UICheckRewardsPanel.Instance!.SceneObject.ActiveSelf, 10, "the contents to close");

        // Read before the bid: the gold must fall by exactly the bid, and the kits must rise by 30
        // once the round is paid.
        var gold = Me.Gold;
        var kits = PlayerDataManager.sInstance.ResourcePackage.GetItemNumByItemId(RepairKit);
        player.Click("AuctionStartBid");
        var box = player.WaitFor<UIAuctionBidBox>();
        player.Type("BidPrice", Bid.ToString(System.Globalization.CultureInfo.InvariantCulture));
        player.Press(Key.Enter);
        // The box has to take over the typed price before the confirm button is pressed, or
        // another price could be sent.
        player.WaitUntil(() => box.NewPrice == Bid, 5, "the price typed");
        player.Picture("bid box");
        player.Click("BidConfirm");
        player.Click(Loc.Text("LOC_OK"));
        // The bid shows in two places, the auction's data and the captain's gold, which may not
        // change in the same frame, so each has a wait of its own.
        player.WaitUntil(() => Market.GetCurrentActiveAuction(round.Index) is { BidPrice: Bid }, 10, "the bid");
        player.WaitUntil(() => Me.Gold == gold - Bid, 10, "the bid's gold");
        player.WaitFor("AuctionChangeBid");
        player.Picture("bid placed");

        // Away from the page the bar tells that the rivals have moved the price.
        player.Press(Key.Escape);
        player.WaitForHarbour();
        var bar = player.WaitFor<BlackMarketPushBar>();
        // When the rivals bid is not fixed, so the clock goes on in steps of five minutes until
        // the bar shows. Twelve steps make an hour at most, and the assertion after the loop fails
        // if the bar is still hidden.
        for (var step = 0; step < 12 && !bar.IsShowing; step++)
        {
            player.JumpClock(TimeSpan.FromMinutes(5));
            player.MoveBy(Vector2.One);
            player.Wait(1);
        }
        Assert.True(bar.IsShowing);
        player.Picture("price moved");

        player.Click("MarketPushPrice");
        // The page was left with Escape, so it is looked up again and the old reference is not
        // relied on.
        page = player.WaitFor<UIBlackMarket>();
        var sale = market.PurchaseList[0];
        // The loop above may have taken the clock past the end of the sale's preview already. The
        // jump is made when that end is still ahead, so the clock never goes back here.
        if (MarketClock.Now < sale.EndPreviewTime)
            JumpTo(player, sale.EndPreviewTime);
        player.WaitFor("LotBuy");
        player.Picture("rush");

        var card = page.PurchaseUI.Cards.First(each => each.ButtonPurchase.SceneObject.ActiveSelf);
        // The stock before the purchase, for the comparison below.
        var left = Market.GetCurrentActivePurchase(sale.Index)!.GetLeftAmountOfReward(card.RewardIndex);
        player.Click(card.ButtonPurchase);
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 10, "the lot");
        player.Picture("lot bought");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(
            () => Market.GetCurrentActivePurchase(sale.Index) is { } bought && bought.IsItemPurchased(card.RewardIndex),
            10,
            "the purchase"
        );
        // The stock may fall by more than the captain's own purchase, so this is an upper bound:
        // from 5 left, both 4 and 3 pass, and 5 fails.
        Assert.True(Market.GetCurrentActivePurchase(sale.Index)!.GetLeftAmountOfReward(card.RewardIndex) <= left - 1);
        Assert.True(card.PurchasedMark.ActiveSelf && !card.ButtonPurchase.SceneObject.ActiveSelf);
        player.Picture("bought once");

        // The round closes its bidding, counts down, and then pays the lot, which the page tells.
        JumpTo(player, round.EndBidTime);
        player.WaitFor("AuctionOutcome");
        player.WaitUntil(() => page.AuctionUI.LastAuctionResult.Value != "", 10, "the outcome");
        player.Picture("bidding closed");
        JumpTo(player, round.EndTime);
        // The box opens for a won round as for a lost one, so its success part is checked too.
        var result = player.WaitFor<UIAuctionResultBox>();
        Assert.True(result.SuccessRoot.ActiveSelf);
        player.WaitUntil(
            () => PlayerDataManager.sInstance.ResourcePackage.GetItemNumByItemId(RepairKit) == kits + 30,
            10,
            "the lot"
        );
        player.Picture("won");
    }
}
