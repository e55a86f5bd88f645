/*
 * Sells the rush rounds' limited lots to players and lets simulated rivals thin them out. A
 * purchase goes from Buy through TryBuy, which checks the market's table and the round's book,
 * charges the wallet and grants the rewards. The ticks call StepRush, which lowers the same stock.
 * Both reach the book through Stocked, so it is filled once, by whichever comes first.
 */
namespace Tidewake.Server.Market;

public sealed partial class BlackMarket
{
    /// <summary>Rivals buy one lot at a time, never the last of it.</summary>
    private const int RivalsLeave = 1;

    /// <summary>Sold by the market's own table: the request's price and rewards only have to agree with it.</summary>
    [Handles]
    private void Buy(Session session, black_market_rush_buy_req request)
    {
        var answer = new black_market_rush_buy_rsp
        {
            RushBuyIndex = request.RushBuyIndex,
            RewardIndex = request.RewardIndex,
            MoneyType = request.MoneyType,
            MoneyVal = request.MoneyVal,
        };
        // TryBuy also fills in the rewards, on success alone; a refusal carries just the echoed
        // request and its code.
        answer.Code = (uint)TryBuy(session.Account, request, answer);
        session.Send(answer);
    }

    /// <summary>
    /// The charge is the last check, so no refusal can follow payment.
    /// </summary>
    private black_market_rush_buy_rsp.Types.ERROR_CODE TryBuy(
        Account account,
        black_market_rush_buy_req request,
        black_market_rush_buy_rsp answer
    )
    {
        var market = Planned;
        var now = Server.UtcSeconds;
        var sale = market.RushBuy.FirstOrDefault(each => each.Index == request.RushBuyIndex);
        var lot = sale?.Items.FirstOrDefault(each => each.RewardIndex == request.RewardIndex);
        if (
            sale == null
            || lot == null
            || now < market.PreheatEndTime
            || now < sale.EndPreviewTime
            || now >= sale.EndTime
        )
            return black_market_rush_buy_rsp.Types.ERROR_CODE.Notexists;
        var book = Stocked(Ledger(market), sale);
        // A sold-out lot gets the same answer as an unknown one.
        if (book.Left.GetValueOrDefault(lot.RewardIndex) < 1)
            return black_market_rush_buy_rsp.Types.ERROR_CODE.Notexists;
        // One of each lot per account and round; bought stays null until the account's first
        // purchase.
        if (book.Bought.TryGetValue(account.Id, out var bought) && bought.Contains(lot.RewardIndex))
            return black_market_rush_buy_rsp.Types.ERROR_CODE.RewardExists;
        if (
            request.MoneyType != lot.MoneyType
            || request.MoneyVal != lot.MoneyVal
            || !request.RewardId.SequenceEqual(lot.RewardId)
        )
            return black_market_rush_buy_rsp.Types.ERROR_CODE.ForbidBuy;
        if (!Use<Wallet>().TryCharge(account, (MONEY_TYPE)lot.MoneyType, lot.MoneyVal))
            return black_market_rush_buy_rsp.Types.ERROR_CODE.MoneyErr;
        book.Left[lot.RewardIndex]--;
        if (bought == null)
            book.Bought[account.Id] = bought = [];
        bought.Add(lot.RewardIndex);
        var granted = new reward_detailed();
        foreach (var reward in lot.RewardId)
            granted.MergeFrom(Use<Rewards>().Grant(account, (int)reward));
        answer.RewardId.Add(lot.RewardId);
        answer.Reward = granted;
        return black_market_rush_buy_rsp.Types.ERROR_CODE.Ok;
    }

    /// <summary>
    /// IsStocked keeps later calls from refilling what was sold. Rivals start when the preview
    /// ends.
    /// </summary>
    private static RushBook Stocked(MarketLedger ledger, black_market_rush_buy sale)
    {
        var book = ledger.Rush(sale.Index);
        if (!book.IsStocked)
        {
            foreach (var lot in sale.Items)
                book.Left[lot.RewardIndex] = (int)lot.RewardCount;
            (book.IsStocked, book.RivalsNextAt) = (true, sale.EndPreviewTime);
        }
        return book;
    }

    private void StepRush(MarketLedger ledger, black_market_rush_buy sale, uint now)
    {
        if (!IsRunning(sale.EndPreviewTime, sale.EndTime, now))
            return;
        var book = Stocked(ledger, sale);
        // At least a second, or the loop below would never end.
        var interval = (uint)Math.Max(1, Times.PriceRefresh.TotalSeconds);
        // Catches up on missed turns: with an interval of 300, RivalsNextAt at 1000 and now at
        // 1650, rivals buy at 1000, 1300 and 1600, and 1900 is next.
        while (book.RivalsNextAt <= now)
        {
            var wanted = sale.Items.Where(lot => book.Left[lot.RewardIndex] > RivalsLeave).ToList();
            if (wanted.Count > 0)
                book.Left[wanted[Chance.Next(wanted.Count)].RewardIndex]--;
            // Moves on even when nothing was wanted, or the loop would not end.
            book.RivalsNextAt += interval;
        }
    }
}
