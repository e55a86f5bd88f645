/*
 * Runs one round at a time as a small state machine. ConstructAuction picks the round that is on,
 * and Update steps it by the clock from bidding to countdown to no round, after which the next is
 * built. The round's fixed data comes from the market's list; bidders, prices and settlement come
 * from a live record, looked up again when the manager reports new data. A bid passes from
 * OnClickBid through the bid box to SendBid, and an accepted one makes the manager refresh its
 * records.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The market's current auction round: the lot, the time left, the items, bidders and prices, and the player's own
/// bid, placed or raised through the bid box while bidding is open; then the countdown to the settlement and its outcome.
/// </summary>
public partial class UIBlackMarketAuction : UIComponent
{
    private const float BidFadeIn = 0.5f;

    public Color ValidPriceColor = Theme.Ally;
    public Color InvalidPriceColor = Theme.Enemy;

    /// <summary>The current round, or none, and whether it is the last.</summary>
    public event Action<ActivityConfigBlackMarketAuction?, bool>? AuctionStateChange;

    /// <summary>Everything but the panel itself, which keeps stepping between rounds.</summary>
    public SceneObject ContentRoot = null!;
    public UIBlackMarketAuctionItem AuctionItem = null!;
    public SceneObject OwnedMask = null!;
    public SceneObject PartialyOwnedMask = null!;
    public Text OwnedText = null!;
    public SceneObject RewardOwnedMark = null!;
    public SceneObject FinishedMark = null!;
    public SceneObject OpenRoot = null!;
    public SceneObject RoundTitle = null!;
    public SceneObject LastRoundTitle = null!;
    public Text OpenLeftTime = null!;
    public SceneObject OpenActiveRoot = null!;
    public Text AuctionAmountText = null!;
    public SceneObject BidderAmountRoot = null!;
    public Text BidderAmountText = null!;
    public SceneObject CurrentPriceRoot = null!;
    public Text CurrentPrice = null!;
    public Text StartPrice = null!;
    public Text BidPrice = null!;
    public Image BidPriceBG = null!;
    public Text OpenRefreshHint = null!;
    public Button ButtonStartBid = null!;
    public Button ButtonChangeBid = null!;
    public SceneObject CountdownRoot = null!;
    public SceneObject CountdownTimeRoot = null!;
    public Text CountdownLeftTime = null!;
    public SceneObject CountdownActiveRoot = null!;
    public Text LastAuctionPrice = null!;
    public SceneObject LastAuctionMyPriceRoot = null!;
    public Text LastAuctionMyPrice = null!;
    public SceneObject LastAuctionNoMyPrice = null!;
    public Text LastAuctionResult = null!;
    public Button ButtonHelp = null!;

    private ActivityConfigBlackMarket? mMarketData;
    /// <summary>
    /// The position in the market's AuctionList, or -1 for no round. Live records and bid requests
    /// go by the round's own Index instead, so the two must not be mixed.
    /// </summary>
    private int mCurrentAuctionIndex = -1;
    private ActivityConfigBlackMarketAuction? mCurrentAuction;
    /// <summary>
    /// The live record of the current round, null while the manager has none. RefreshActiveAuction
    /// replaces it, and what needs it stays hidden until it is there.
    /// </summary>
    private ActiveAuctionData? mActiveAuction;
    private BlackMarketState mCurrentState;
    private bool mIsLastRound;
    private UIAuctionBidBox? mAuctionBox;
    /// <summary>
    /// Set while the lot's name is being resolved, so that a second click on the help button does
    /// not ask again.
    /// </summary>
    private bool mProcessing;

    private static BlackMarketDataManager Market => PlayerDataManager.sInstance.BlackMarketDataManager;

    /// <summary>While a bid box is open, results wait.</summary>
    public bool IsBusy => mAuctionBox != null;

    public ActivityConfigBlackMarketAuction? CurrentAuction => mCurrentAuction;

    public void Init(ActivityConfigBlackMarket market)
    {
        // Frees the help button in case a name asked for earlier has not come back.
        mProcessing = false;
        mMarketData = market;
        ConstructAuction();
    }

    protected override void OnEnable()
    {
        Market.BlackMarketActiveDataUpdate += RefreshActiveAuction;
        NetworkManager.sInstance.RegisterOnMessageReceived<black_market_rush_auction_rsp>(OnAuctionResponse);
    }

    protected override void OnDisable()
    {
        // The box goes with the panel, since a bid confirmed while the panel is disabled would be
        // refused.
        CloseBidBox();
        Market.BlackMarketActiveDataUpdate -= RefreshActiveAuction;
        NetworkManager.sInstance?.UnregisterOnMessageReceived<black_market_rush_auction_rsp>(OnAuctionResponse);
    }

    protected override void Update()
    {
        if (mCurrentAuction is { } round)
        {
            // The last round has no countdown step, so its outcome stays up until the panel is
            // built anew.
            if (mCurrentState == BlackMarketState.Open)
                StepOpen(round);
            else if (mCurrentState == BlackMarketState.Countdown && !mIsLastRound)
                StepCountdown(round);
        }
        // A panel built between rounds takes up the next one as it begins.
        else if (mMarketData is { } market && market.GetActiveAuctionIndex() >= 0)
            ConstructAuction();
    }

    private void StepOpen(ActivityConfigBlackMarketAuction round)
    {
        OpenLeftTime.Value = MarketTexts.TimeLeft(round.EndBidTime);
        // The hint counts down to the next price refresh, and there is a current price to refresh
        // just when bidders outnumber the items.
        if (mActiveAuction is { } active && IsCompetitive(round, active))
            OpenRefreshHint.Value = Loc.Format(
                "LOC_BM_AUCTION_COMPETITIVE_PRICE_TIME",
                MarketTexts.TimeLeft(active.NextRefreshTime)
            );
        // With bidding that ends at 1000, the round is still open at 999 and turns to the
        // countdown at 1000.
        if (round.EndBidTime - MarketClock.Now > 0)
            return;
        mCurrentState = BlackMarketState.Countdown;
        // This swaps the blocks but does not fill in an outcome, which waits for a refresh whose
        // record is settled.
        BuildCountdownBlock();
        CloseBidBox();
        // Raised after the state and block have changed, so that the page can swap the host's line
        // for the one after bidding.
        AuctionStateChange?.Invoke(round, mIsLastRound);
    }

    private void StepCountdown(ActivityConfigBlackMarketAuction round)
    {
        CountdownLeftTime.Value = MarketTexts.TimeLeft(round.EndTime);
        if (round.EndTime - MarketClock.Now >= 1)
            return;
        // Dropping the round is enough to move on: the next Update finds none and asks the market
        // for the index of a following one.
        mCurrentAuctionIndex = -1;
        mCurrentAuction = null;
    }

    private void ConstructAuction()
    {
        // The box was opened for the round that is now replaced. A market update rebuilds the
        // panel as well, and so closes the box too.
        CloseBidBox();
        mCurrentAuctionIndex = mMarketData?.GetActiveAuctionIndex() ?? -1;
        (mCurrentAuction, mActiveAuction, mIsLastRound, mCurrentState) = (null, null, false, BlackMarketState.None);
        // Hidden between rounds, the panel still steps, so that it comes back with the next round.
        ContentRoot.SetActive(mCurrentAuctionIndex >= 0);
        if (mCurrentAuctionIndex >= 0 && mMarketData is { } market)
        {
            var round = mCurrentAuction = market.AuctionList[mCurrentAuctionIndex];
            // In a list of 4 rounds, the one at index 3 is the last.
            mIsLastRound = mCurrentAuctionIndex == market.AuctionList.Count - 1;
            var lot = round.Item;
            OwnedMask.SetActive(false);
            PartialyOwnedMask.SetActive(false);
            // Full ownership is tested first, so at most one of the two icons is shown.
            if (lot.IsOwnedReward())
                OwnedMask.SetActive(true);
            else if (lot.IsPartlyOwnedReward())
                PartialyOwnedMask.SetActive(true);
            OwnedText.Value = MarketTexts.OwnedText(lot);
            AuctionItem.SetData(round);
            // The panel may be opened in the middle of a round, after its bidding has closed, and
            // then starts with the countdown.
            if (round.CanBid())
            {
                mCurrentState = BlackMarketState.Open;
                BuildOpenBlock();
            }
            else
            {
                mCurrentState = BlackMarketState.Countdown;
                BuildCountdownBlock();
            }
            // Has to follow the block's construction, which sets the buttons by the lot alone; the
            // refresh then adjusts them to the player's bid.
            RefreshActiveAuction();
        }
        // Raised without a round too, so that the page can clear the host's line.
        AuctionStateChange?.Invoke(mCurrentAuction, mIsLastRound);
    }

    private void BuildOpenBlock()
    {
        var lot = mCurrentAuction!.Item;
        OpenRoot.SetActive(true);
        CountdownRoot.SetActive(false);
        OpenLeftTime.Value = "";
        RewardOwnedMark.SetActive(lot.IsOwnedReward() || lot.IsPartlyOwnedReward());
        FinishedMark.SetActive(false);
        RoundTitle.SetActive(!mIsLastRound);
        LastRoundTitle.SetActive(mIsLastRound);
        // A partly owned lot carries the mark but can still be bid on; full ownership alone takes
        // the buttons away. For other lots both are switched on here, and FillOpenValues leaves
        // one of them.
        ButtonStartBid.SceneObject.SetActive(!lot.IsOwnedReward());
        ButtonChangeBid.SceneObject.SetActive(!lot.IsOwnedReward());
    }

    private void BuildCountdownBlock()
    {
        OpenRoot.SetActive(false);
        CountdownRoot.SetActive(true);
        // The last round leads to no other, and its time would stay empty because StepCountdown
        // does not run for it.
        CountdownTimeRoot.SetActive(!mIsLastRound);
        CountdownLeftTime.Value = "";
        RewardOwnedMark.SetActive(false);
        FinishedMark.SetActive(true);
    }

    /// <summary>
    /// Bidders compete once they outnumber the items: with 10 items, 10 bidders do not, and 11 do.
    /// </summary>
    private static bool IsCompetitive(ActivityConfigBlackMarketAuction round, ActiveAuctionData active) =>
        round.Item.LeftAmount < active.BiderAmount;

    /// <summary>
    /// Looks up the round's live record and decides which details it allows. It runs at the end of
    /// ConstructAuction and whenever the manager's live data changes, and leaves the choice between
    /// the two blocks alone.
    /// </summary>
    public void RefreshActiveAuction()
    {
        var round = mCurrentAuction;
        mActiveAuction = round == null ? null : Market.GetCurrentActiveAuction(round.Index);
        if (round == null)
            return;
        if (round.CanBid())
        {
            OpenActiveRoot.SetActive(mActiveAuction != null);
            CountdownActiveRoot.SetActive(false);
        }
        else
        {
            OpenActiveRoot.SetActive(false);
            // A missing record fails this pattern as well, so the outcome is shown for a settled
            // record and nothing else.
            CountdownActiveRoot.SetActive(mActiveAuction is { SettleStatus: not (int)BlackMarketSettleStatus.None });
        }
        if (mActiveAuction is not { } active)
            return;
        // Reads back the choice made above, so that values are filled exactly where they are
        // shown.
        if (OpenActiveRoot.ActiveSelf)
            FillOpenValues(round, active);
        if (CountdownActiveRoot.ActiveSelf)
            FillSettledValues(round, active);
    }

    private void FillOpenValues(ActivityConfigBlackMarketAuction round, ActiveAuctionData active)
    {
        var lot = round.Item;
        var isCompetitive = IsCompetitive(round, active);
        // Cleared here and written again by StepOpen while there is competition, so no old time
        // stays once it has ended.
        OpenRefreshHint.Value = "";
        AuctionAmountText.Value = Util.ToThousand(lot.LeftAmount);
        BidderAmountRoot.SetActive(isCompetitive);
        CurrentPriceRoot.SetActive(isCompetitive);
        BidPriceBG.SceneObject.SetActive(isCompetitive);
        if (isCompetitive)
        {
            BidderAmountText.Value = Util.ToThousand(active.BiderAmount);
            CurrentPrice.Value = MarketTexts.Price(active.CurrentPrice, lot.MoneyType);
        }
        if (active.BidPrice >= 1)
        {
            BidPrice.Value =
                Loc.Text("LOC_BM_AUCTION_YOUR_BID") + " " + MarketTexts.Price(active.BidPrice, lot.MoneyType);
            // Without competition the price does not decide and the bid is plain white. With a
            // current price of 500, a bid of 500 gets the valid colour and one of 499 the invalid
            // one.
            var colour =
                !isCompetitive ? Color.White
                : active.BidPrice >= active.CurrentPrice ? ValidPriceColor
                : InvalidPriceColor;
            BidPrice.Color = colour;
            if (isCompetitive)
                BidPriceBG.Color = colour;
        }
        // Hidden first, because an owned lot without bidders sets nothing below; its buttons are
        // already off from BuildOpenBlock.
        BidPrice.SceneObject.SetActive(false);
        if (lot.IsOwnedReward())
        {
            // A player who bid before owning the lot still sees that bid, but gets no button to
            // raise it.
            if (active.BiderAmount >= 1)
            {
                BidPrice.SceneObject.SetActive(active.BidPrice >= 1);
                ButtonStartBid.SceneObject.SetActive(false);
                ButtonChangeBid.SceneObject.SetActive(false);
            }
        }
        else
        {
            BidPrice.SceneObject.SetActive(active.BidPrice >= 1);
            // A bid of 0 means none was placed, so the first button is offered; from 1 up the
            // other takes its place.
            ButtonStartBid.SceneObject.SetActive(active.BidPrice == 0);
            ButtonChangeBid.SceneObject.SetActive(active.BidPrice >= 1);
        }
        StartPrice.Value = MarketTexts.Price(lot.MoneyAmount, lot.MoneyType);
        // An open box is handed the new record, so that it does not go on with the one it was
        // opened with.
        if (mAuctionBox != null)
            mAuctionBox.OnAuctionUpdated(active);
    }

    private void FillSettledValues(ActivityConfigBlackMarketAuction round, ActiveAuctionData active)
    {
        var money = round.Item.MoneyType;
        LastAuctionPrice.Value = MarketTexts.Price(active.CurrentPrice, money);
        // Either of these two statuses counts as won.
        if (active.SettleStatus is (int)BlackMarketSettleStatus.Success or (int)BlackMarketSettleStatus.SuccessSettle)
        {
            LastAuctionResult.Value = Loc.Text("LOC_BM_AUCTION_END_SUCCESS");
            LastAuctionResult.Color = ValidPriceColor;
            LastAuctionMyPriceRoot.SetActive(true);
            LastAuctionMyPrice.Value = MarketTexts.Price(active.BidPrice, money);
            LastAuctionNoMyPrice.SetActive(false);
            return;
        }
        // What gets here is settled but not won. A player with a bid sees it with the lost text;
        // one without gets the no-bid line and an empty outcome.
        LastAuctionResult.Color = InvalidPriceColor;
        var hasBid = active.BidPrice >= 1;
        LastAuctionMyPriceRoot.SetActive(hasBid);
        LastAuctionNoMyPrice.SetActive(!hasBid);
        LastAuctionMyPrice.Value = hasBid ? MarketTexts.Price(active.BidPrice, money) : "";
        LastAuctionResult.Value = hasBid ? Loc.Text("LOC_BM_AUCTION_END_FAILED") : "";
    }

    public void OnClickBid()
    {
        // The live record is required too, since the box is initialised with it.
        if (mCurrentAuction is not { } round || !round.CanBid() || mActiveAuction is not { } active)
            return;
        // The box keeps its colours in static fields, so they are set before it is shown, to match
        // the panel's.
        UIAuctionBidBox.ValidPriceColor = ValidPriceColor;
        UIAuctionBidBox.InvalidPriceColor = InvalidPriceColor;
        if (UIAuctionBidBox.Show() is not { } box)
            return;
        mAuctionBox = box;
        // The last callback forgets the box when it closes; until then IsBusy holds auction
        // results back.
        box.Init(round, active, OnBidConfirmed, () => mAuctionBox = null);
    }

    private void OnBidConfirmed(int amount)
    {
        // The box may call back when the panel has been destroyed or disabled, and the bid is then
        // answered with the timeout message.
        if (this == null || !IsActiveAndEnabled)
        {
            UITipMessageBox.ShowLocId("LOC_BM_AUCTION_TIMEOUT");
            return;
        }
        SendBid(amount);
    }

    /// <param name="amount">What is added to the player's total, not the new total.</param>
    private void SendBid(int amount)
    {
        // Checked again because bidding may have closed while the box was open.
        if (mCurrentAuction is not { } round || !round.CanBid())
        {
            UITipMessageBox.ShowLocId("LOC_BM_AUCTION_TIMEOUT");
            return;
        }
        // Stays up until OnAuctionResponse hides it.
        UILoading.sInstance.Show(BidFadeIn);
        // The round's own Index goes out, not its place in the list. A player who stands at 300
        // and wants 500 sends 200.
        NetworkManager.sInstance.Send(
            new black_market_rush_auction_req
            {
                RushAuctionIndex = (uint)round.Index,
                MoneyType = (uint)round.Item.MoneyType,
                MoneyVal = (uint)amount,
                RewardId = { round.Item.Rewards },
            }
        );
    }

    private void OnAuctionResponse(black_market_rush_auction_rsp message)
    {
        // Hidden before the code is looked at, so that a refused bid frees the page as well.
        UILoading.sInstance.Hide();
        switch ((BlackMarketAuctionCode)message.Code)
        {
            case BlackMarketAuctionCode.Ok:
                // The reply's code alone is read here; the new prices have to come from the
                // manager's records.
                Market.RefreshActive();
                break;
            case BlackMarketAuctionCode.AuctionClosed:
                UITipMessageBox.ShowLocId("LOC_BM_AUCTION_TIMEOUT");
                break;
            default:
                UITipMessageBox.Show(
                    Loc.Format("LOC_BM_AUCTION_ERROR", MarketTexts.CodeName<BlackMarketAuctionCode>(message.Code))
                );
                break;
        }
    }

    public void OnClickHelp()
    {
        if (mProcessing || mCurrentAuction is not { } round)
            return;
        // Has to be set before Resolve: an empty name calls back at once, inside the call, and a
        // flag set afterwards would stay on and block the button.
        mProcessing = true;
        MarketTexts.Resolve(round.Item.Name, name =>
        {
            mProcessing = false;
            // By the time the name arrives the panel may be destroyed or the round over, and then
            // nothing is shown.
            if (this == null || mCurrentAuction is not { } current)
                return;
            UICheckRewardsPanel.RefrashWithInfo(false, current.Item.GetGameItems(), "LOC_BUNDLE_CONTENT_DES", name);
        });
    }

    private void CloseBidBox()
    {
        // The box may be gone already, so it is tested before it is closed. The field is cleared
        // here as well, whether or not closing runs the box's callback, so calling this without a
        // box does no harm.
        if (mAuctionBox != null)
            mAuctionBox.OnClose();
        mAuctionBox = null;
    }
}
