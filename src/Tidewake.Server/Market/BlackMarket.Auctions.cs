/*
 * Runs the market's auction rounds, in which players bid against simulated rivals for a limited
 * number of lots. A player's request goes through TryBid, which takes the money and records the
 * bid; StepAuction moves a round on with the clock through price refreshes, closing and
 * settlement. Both work on the round's AuctionBook, which Opened sets up on first use. The book's
 * two flags let closing and settlement happen once each.
 */
namespace Tidewake.Server.Market;

public sealed partial class BlackMarket
{
    private const int Rivals = 6;

    [Handles]
    private void Bid(Session session, black_market_rush_auction_req request) =>
        session.Send(
            new black_market_rush_auction_rsp
            {
                Code = (uint)TryBid(session.Account, request),
                RushAuctionIndex = request.RushAuctionIndex,
                MoneyType = request.MoneyType,
                MoneyVal = request.MoneyVal,
                RewardId = { request.RewardId },
            }
        );

    /// <summary>The request's amount is what is added to the bidder's total, and is taken at once.</summary>
    private black_market_rush_auction_rsp.Types.ERROR_CODE TryBid(
        Account account,
        black_market_rush_auction_req request
    )
    {
        var market = Planned;
        var now = Server.UtcSeconds;
        var round = market.RushAuction.FirstOrDefault(each => each.Index == request.RushAuctionIndex);
        if (round == null || now < market.PreheatEndTime || !IsRunning(round.BeginTime, round.EndAuctionTime, now))
            return black_market_rush_auction_rsp.Types.ERROR_CODE.Notexists;
        var lot = round.Item;
        var book = Opened(Ledger(market), round);
        var mine = book.Of(account.Id);
        // Summed as long so that two large uint amounts cannot wrap round before the check against
        // uint.MaxValue. Only the total must reach the starting price: at 1000, a first bid of 600
        // is refused, but after 1000 a raise of 50 passes.
        var total = (long)(mine?.Total ?? 0) + request.MoneyVal;
        if (
            request.MoneyType != lot.MoneyType
            || !request.RewardId.SequenceEqual(lot.RewardId)
            || request.MoneyVal == 0
            || total < lot.MoneyVal
            || total > uint.MaxValue
        )
            return black_market_rush_auction_rsp.Types.ERROR_CODE.ForbidAuction;
        // Charged after every other check, so a refused bid costs nothing.
        if (!Use<Wallet>().TryCharge(account, (MONEY_TYPE)lot.MoneyType, request.MoneyVal))
            return black_market_rush_auction_rsp.Types.ERROR_CODE.MoneyErr;
        if (mine == null)
            book.Bids.Add(mine = new MarketBid { AccountId = account.Id });
        (mine.Total, mine.Time) = ((uint)total, now);
        return black_market_rush_auction_rsp.Types.ERROR_CODE.Ok;
    }

    private AuctionBook Opened(MarketLedger ledger, black_market_rush_auction round)
    {
        var book = ledger.Auction(round.Index);
        // A NextRefreshTime of 0 marks a book not yet set up. The first refresh counts from the
        // round's beginning, not from now, so a book opened late still gets its earlier refreshes.
        if (book.NextRefreshTime == 0)
            (book.Price, book.NextRefreshTime) = (round.Item.MoneyVal, NextRefresh(round, round.BeginTime));
        return book;
    }

    /// <summary>
    /// The step of at least one second keeps StepAuction's loop advancing, and the cap at
    /// EndAuctionTime ends it.
    /// </summary>
    private uint NextRefresh(black_market_rush_auction round, uint from) =>
        Math.Min(round.EndAuctionTime, from + (uint)Math.Max(1, Times.PriceRefresh.TotalSeconds));

    private void StepAuction(MarketLedger ledger, black_market_rush_auction round, uint now)
    {
        if (now < round.BeginTime)
            return;
        var book = Opened(ledger, round);
        // Catches up on each refresh that has passed, dating rival bids by the refresh. With a
        // round from 1000 to 1250 and refreshes every 100, a first step at 1230 runs those of 1100
        // and 1200, then leaves 1250 for closing.
        while (!book.IsBiddingClosed && now >= book.NextRefreshTime && book.NextRefreshTime < round.EndAuctionTime)
        {
            RivalsBid(book, round, book.NextRefreshTime);
            book.Price = PriceOf(book, round.Item);
            book.NextRefreshTime = NextRefresh(round, book.NextRefreshTime);
        }
        if (!book.IsBiddingClosed && now >= round.EndAuctionTime)
            CloseBidding(book, round.Item);
        if (!book.IsSettled && now >= round.EndTime)
            Settle(book, round);
    }

    /// <summary>Once bidders outnumber the lots, the lowest winning total; until then the starting price.</summary>
    private static uint PriceOf(AuctionBook book, black_market_reward lot) =>
        book.Bids.Count > lot.RewardCount ? Ranked(book).ElementAt((int)lot.RewardCount - 1).Total : lot.MoneyVal;

    /// <summary>
    /// Equal totals rank by the earlier time; a raise renews a bid's time, and so loses ties to
    /// bids that stood before.
    /// </summary>
    private static IEnumerable<MarketBid> Ranked(AuctionBook book) =>
        book.Bids.OrderByDescending(bid => bid.Total).ThenBy(bid => bid.Time);

    // Each rival who takes part opens near the starting price and then raises past the price, up to his purse.
    private void RivalsBid(AuctionBook book, black_market_rush_auction round, uint at)
    {
        var lot = round.Item;
        var step = Math.Max(1, lot.MoneyVal / 20);
        for (uint rival = 1; rival <= Rivals; rival++)
        {
            if (Chance.Next(3) != 0)
                continue;
            // From 1.5 times the starting price for rival 1 to 3 times for rival 6.
            var purse = lot.MoneyVal * (12 + rival * 3) / 10;
            var bid = book.Bids.Find(each => each.IsRival && each.AccountId == rival);
            // The price stays fixed during this loop, so rivals raising in one refresh aim at the
            // same target. At price 1000 and step 50, a rival already at 1050 stays put.
            var target = bid == null ? lot.MoneyVal + step * (uint)Chance.Next(3) : book.Price + step;
            if (target > purse || (bid != null && bid.Total >= target))
                continue;
            if (bid == null)
                book.Bids.Add(bid = new MarketBid { AccountId = rival, IsRival = true });
            (bid.Total, bid.Time) = (target, at);
        }
    }

    private static void CloseBidding(AuctionBook book, black_market_reward lot)
    {
        var winners = Ranked(book).Take((int)lot.RewardCount).ToHashSet();
        // Status 2 is a win and 1 a loss; Settle turns them into 4 and 3 once handled.
        foreach (var bid in book.Bids)
            bid.Status = winners.Contains(bid) ? 2u : 1u;
        book.Price = PriceOf(book, lot);
        book.IsBiddingClosed = true;
    }

    // A winner gets his lot, a loser his whole bid back; each is told by mail.
    private void Settle(AuctionBook book, black_market_rush_auction round)
    {
        book.IsSettled = true;
        // Rivals paid nothing, and their ids of 1 to 6 are no account ids. A winner gets no money
        // back, even where his total exceeds the final price.
        foreach (var bid in book.Bids.Where(bid => !bid.IsRival))
        {
            if (Store.FindAccount(bid.AccountId) is not { } account)
                continue;
            if (bid.Status == 2)
            {
                bid.Status = 4;
                foreach (var reward in round.Item.RewardId)
                    Use<Rewards>().Grant(account, (int)reward);
                Use<Mailbox>().SendSystemMail(account, MarketContent.WonMail);
            }
            else
            {
                bid.Status = 3;
                Use<Wallet>().Grant(account, (MONEY_TYPE)round.Item.MoneyType, bid.Total);
                Use<Mailbox>().SendSystemMail(account, MarketContent.LostMail);
            }
        }
    }
}
