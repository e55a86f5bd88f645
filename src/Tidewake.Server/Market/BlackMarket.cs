/*
 * Runs the chain of markets from a stored plan that holds only a number and a beginning;
 * MarketContent rebuilds the rest from them. Each tick steps the market's rounds against the
 * ledger and, once the market is over, moves the plan on and sends the next market to the players.
 * Client requests are answered from Planned and, for live rounds, from the ledger's books. The
 * ledger belongs to one market number and is emptied when asked for another, so a market's last
 * step must come before the plan moves.
 */
using Tidewake.Server.Activities;

namespace Tidewake.Server.Market;

/// <summary>
/// The black market: one market after another, each with a preview, auction rounds in which simulated rivals bid
/// against the players, and rush rounds of limited lots. Results are settled by the server's clock and told by mail.
/// </summary>
public sealed partial class BlackMarket(GameServer server) : Feature(server), IWebPictures
{
    // The market that the ticks step, which they only read: made again only when the plan moves on.
    private (uint Number, uint Begin, MarketTimes Times, active_config_black_market_rsp Market)? mStepped;

    private MarketTimes Times => Server.Options.Market;

    public IReadOnlySet<string> WebPictures => MarketContent.Pictures;

    /// <summary>The market planned now: the running one, or the next.</summary>
    public active_config_black_market_rsp Planned
    {
        // Builds a new message at every read, so keep the result in a local while working with it.
        get
        {
            var plan = Store.Get<MarketPlan>();
            return MarketContent.Market(plan.Number, plan.Begin, Times);
        }
    }

    private active_config_black_market_rsp Stepped
    {
        // MarketTimes is a record and compares by value, so changed times rebuild the market just
        // as a new plan does.
        get
        {
            var (plan, times) = (Store.Get<MarketPlan>(), Times);
            if (
                mStepped is not { } known
                || (known.Number, known.Begin, known.Times) != (plan.Number, plan.Begin, times)
            )
                mStepped = known = (
                    plan.Number,
                    plan.Begin,
                    times,
                    MarketContent.Market(plan.Number, plan.Begin, times)
                );
            return known.Market;
        }
    }

    protected internal override void OnStart()
    {
        var plan = Store.Get<MarketPlan>();
        // Number 0 means that nothing was ever planned; market 1 then begins at once. Later starts
        // keep the stored plan.
        if (plan.Number == 0)
            (plan.Number, plan.Begin) = (1, Server.UtcSeconds);
    }

    protected internal override void Tick()
    {
        var market = Stepped;
        var now = Server.UtcSeconds;
        // During the gap the plan already names the next market. Returning here leaves the
        // finished market's ledger untouched by the tick.
        if (now < market.BeginTime)
            return;
        var ledger = Ledger(market);
        // Rounds are stepped before the end is tested, so the tick that finds the market over
        // still passes through them once.
        foreach (var round in market.RushAuction)
            StepAuction(ledger, round, now);
        foreach (var round in market.RushBuy)
            StepRush(ledger, round, now);
        if (now < market.EndTime)
            return;
        // The gap counts from the market's end and not from now, so a late tick causes no drift.
        // After a long stop each tick moves on by one market at most.
        var plan = Store.Get<MarketPlan>();
        (plan.Number, plan.Begin) = (plan.Number + 1, market.EndTime + (uint)Times.Gap.TotalSeconds);
        // Read after the plan has moved, so this is the next market, while market still holds the
        // ended one.
        var next = Planned;
        foreach (var session in Server.Players.Where(session => session.HasRole))
            session.Send(next);
    }

    [Handles]
    private void SendMarket(Session session, active_black_market_req request) => session.Send(Planned);

    [Handles]
    private void SendLiveData(Session session, active_black_market_data_req request) =>
        session.Send(LiveData(session.Account));

    /// <summary>What the player sees of the running rounds; a market that is not running is wiped from the client.</summary>
    public active_black_market_data_rsp LiveData(Account account)
    {
        var market = Planned;
        var now = Server.UtcSeconds;
        if (now < market.BeginTime || now >= market.EndTime)
            return new active_black_market_data_rsp { Code = (uint)active_black_market_data_rsp.Types.ERROR_CODE.Err };
        var answer = new active_black_market_data_rsp { Code = (uint)active_black_market_data_rsp.Types.ERROR_CODE.Ok };
        // Before the doors open the answer is Ok but names no round.
        if (now < market.PreheatEndTime)
            return answer;
        var ledger = Ledger(market);
        // Counts from BeginTime, so the lots also show during the preview, when TryBuy still
        // refuses them.
        if (market.RushBuy.FirstOrDefault(round => IsRunning(round.BeginTime, round.EndTime, now)) is { } sale)
        {
            var book = Stocked(ledger, sale);
            answer.RushBuyIndex = sale.Index;
            answer.BuyItems.Add(
                sale.Items.Select(lot => new black_market_reward
                {
                    RewardIndex = lot.RewardIndex,
                    RewardCount = (uint)Math.Max(0, book.Left.GetValueOrDefault(lot.RewardIndex)),
                })
            );
            if (book.Bought.TryGetValue(account.Id, out var bought))
                answer.BuyData = new rush_buy_data { Playerid = account.Id, ItemIndexs = { bought } };
        }
        // Not an alternative to the rush: both series start together, so one answer can carry a
        // round of each.
        if (market.RushAuction.FirstOrDefault(round => IsRunning(round.BeginTime, round.EndTime, now)) is { } auction)
        {
            var book = Opened(ledger, auction);
            answer.RushAuctionIndex = auction.Index;
            answer.AuctionItem = new black_market_reward
            {
                RewardIndex = auction.Item.RewardIndex,
                RewardCount = auction.Item.RewardCount,
            };
            answer.RushAuctionBidCount = (uint)book.Bids.Count;
            answer.AvgBidPrice = book.Price;
            // With bidding closed no price is left to refresh, so the client is pointed to the
            // round's end.
            answer.NextRefreshTime = book.IsBiddingClosed ? auction.EndTime : book.NextRefreshTime;
            if (book.Of(account.Id) is { } bid)
                answer.AuctionData = new rush_auction_data
                {
                    Playerid = account.Id,
                    BidPrices = bid.Total,
                    SvrId = 1,
                    Time = bid.Time,
                    Status = bid.Status,
                };
        }
        return answer;
    }

    /// <summary>
    /// Pass the planned market only: any other number discards the bids and stock on record.
    /// </summary>
    private MarketLedger Ledger(active_config_black_market_rsp market)
    {
        var ledger = Store.Get<MarketLedger>();
        if (ledger.Number != market.Id)
            (ledger.Number, ledger.Auctions, ledger.Rushes) = (market.Id, [], []);
        return ledger;
    }

    /// <summary>
    /// The end is excluded, so of two adjoining rounds only the later runs at their shared second.
    /// </summary>
    private static bool IsRunning(uint begin, uint end, uint now) => begin <= now && now < end;
}
