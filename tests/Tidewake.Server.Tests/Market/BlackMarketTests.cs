/*
 * Plays the timed market from a client's side on a test clock: the preview, the auction rounds,
 * the rush sales and the wipe at the end. Each test first asks for the market's plan, because the
 * moments it jumps to and the lots it bids on are read from that answer. JumpTo then moves the
 * clock and lets the server catch up, and Live reads the state that results. Refusals are checked
 * by their code and, where money could have moved, by the wallet's balance as well.
 */
using Tidewake.Server.Market;
using static Client.black_market_rush_auction_rsp.Types;
using BuyCode = Client.black_market_rush_buy_rsp.Types.ERROR_CODE;

namespace Tidewake.Server.Tests;

public sealed class BlackMarketTests() : PlayerTest(typeof(BlackMarket))
{
    private static readonly MarketTimes Times = new();

    private active_config_black_market_rsp Market(TestClient client) =>
        client.Ask<active_config_black_market_rsp>(new active_black_market_req());

    private active_black_market_data_rsp Live(TestClient client) =>
        client.Ask<active_black_market_data_rsp>(new active_black_market_data_req());

    /// <summary>
    /// Takes an absolute moment in Unix seconds and advances by its distance from now, so the tests
    /// visit moments in rising order. The due ticks run after the clock has moved, so that rounds
    /// have opened, closed or paid out before the next request.
    /// </summary>
    private void JumpTo(uint moment)
    {
        TestClock.Advance(DateTimeOffset.FromUnixTimeSeconds(moment) - TestClock.GetUtcNow());
        Server.RunDueTicks();
    }

    /// <summary>
    /// Copies index, currency and reward from the round, so a bid differs from a fitting one only
    /// in what the caller passes. Without a currency it uses the round's own.
    /// </summary>
    private static black_market_rush_auction_req Bid(
        black_market_rush_auction round,
        uint amount,
        uint? money = null
    ) =>
        new()
        {
            RushAuctionIndex = round.Index,
            MoneyType = money ?? round.Item.MoneyType,
            MoneyVal = amount,
            RewardId = { round.Item.RewardId },
        };

    /// <summary>
    /// A negative amount is charged as its positive value, which lets a caller set an exact balance
    /// by passing target minus balance: with 5000 held, 3000 - 5000 = -2000 charges 2000.
    /// </summary>
    private void Give(Account account, MONEY_TYPE money, int amount) =>
        Do<Wallet>(wallet =>
        {
            if (amount < 0)
                wallet.Charge(account, money, -amount);
            else
                wallet.Grant(account, money, amount);
        });

    [Fact]
    public void The_preview_shows_no_rounds_and_a_market_that_has_ended_is_wiped()
    {
        var (client, _) = NewPlayer();
        var market = Market(client);
        Assert.Equal(3, market.RushPreheat.Count);
        Assert.True(market.BeginTime < market.PreheatEndTime && market.PreheatEndTime < market.EndTime);

        var preview = Live(client);
        // Code 1 answers during the preview; code 2, further down, answers once the market has
        // ended.
        Assert.Equal(1u, preview.Code);
        Assert.False(preview.HasRushAuctionIndex || preview.HasRushBuyIndex);

        JumpTo(market.PreheatEndTime);
        var open = Live(client);
        // Both a round and a sale are open, but AuctionData stays null for a player who has not
        // bid.
        Assert.True(open is { HasRushAuctionIndex: true, HasRushBuyIndex: true, AuctionData: null });
        // With no bids yet, the average price is the lot's opening price.
        Assert.Equal(market.RushAuction[0].Item.MoneyVal, open.AvgBidPrice);
        Assert.True(open.NextRefreshTime > Server.UtcSeconds);

        JumpTo(market.EndTime);
        Assert.Equal(2u, Live(client).Code);
        // The next market is planned, and told to whoever is on line.
        Assert.True(Market(client).BeginTime > market.EndTime);
    }

    [Fact]
    public void A_bid_adds_to_the_total_and_is_refused_by_cause()
    {
        var (client, account) = NewPlayer();
        var market = Market(client);
        var round = market.RushAuction[0];
        // The round is planned but has not begun, so the bid finds nothing to join.
        Assert.Equal((uint)ERROR_CODE.Notexists, client.Ask<black_market_rush_auction_rsp>(Bid(round, 5000)).Code);

        JumpTo(round.BeginTime);
        // Leaves exactly 3000 gold, so that 3001 below is one more than the purse holds.
        Give(account, MONEY_TYPE.Gold, 3000 - Balance(account, MONEY_TYPE.Gold));
        var start = round.Item.MoneyVal;
        Assert.Equal(
            (uint)ERROR_CODE.ForbidAuction,
            client.Ask<black_market_rush_auction_rsp>(Bid(round, start - 1)).Code
        );
        Assert.Equal(
            (uint)ERROR_CODE.ForbidAuction,
            client.Ask<black_market_rush_auction_rsp>(Bid(round, start, (uint)MONEY_TYPE.Silver)).Code
        );
        Assert.Equal((uint)ERROR_CODE.MoneyErr, client.Ask<black_market_rush_auction_rsp>(Bid(round, 3001)).Code);
        // None of the refused bids has taken any gold.
        Assert.Equal(3000, Balance(account, MONEY_TYPE.Gold));

        Assert.Equal((uint)ERROR_CODE.Ok, client.Ask<black_market_rush_auction_rsp>(Bid(round, start)).Code);
        // A later bid is an addition to the first, so 2 is enough here; the total becomes start +
        // 2 and the wallet pays only the 2.
        Assert.Equal((uint)ERROR_CODE.Ok, client.Ask<black_market_rush_auction_rsp>(Bid(round, 2)).Code);
        Assert.Equal(3000 - (int)start - 2, Balance(account, MONEY_TYPE.Gold));
        var live = Live(client);
        Assert.True(live.AuctionData is { Status: 0 } && live.AuctionData.BidPrices == start + 2);

        // The end is exclusive: at EndAuctionTime itself a bid is already refused.
        JumpTo(round.EndAuctionTime);
        Assert.Equal((uint)ERROR_CODE.Notexists, client.Ask<black_market_rush_auction_rsp>(Bid(round, 10)).Code);
    }

    [Fact]
    public void Rivals_raise_the_price_and_the_round_pays_the_winner_or_returns_the_whole_bid()
    {
        var (winner, rich) = NewPlayer();
        var (loser, poor) = NewPlayer();
        var round = Market(winner).RushAuction[0];
        JumpTo(round.BeginTime);
        Give(rich, MONEY_TYPE.Gold, 100_000);
        Give(poor, MONEY_TYPE.Gold, 100_000);
        // Read before the bid is charged, so that the equality at the end proves the whole bid
        // came back.
        var goldBefore = Balance(poor, MONEY_TYPE.Gold);
        Assert.Equal(
            (uint)ERROR_CODE.Ok,
            loser.Ask<black_market_rush_auction_rsp>(Bid(round, round.Item.MoneyVal)).Code
        );

        // Every rival's purse reaches past his opening bids, so the rivals come to outnumber the lots.
        for (var at = round.BeginTime; at < round.EndAuctionTime - 60; at += 60)
        {
            JumpTo(at);
            Live(loser);
            Live(winner);
        }
        var live = Live(winner);
        // More bidders than lots means that somebody must lose, which the loser's opening bid is
        // there to do.
        Assert.True(live.RushAuctionBidCount > round.Item.RewardCount);
        Assert.True(live.AvgBidPrice > round.Item.MoneyVal);
        Assert.Equal((uint)ERROR_CODE.Ok, winner.Ask<black_market_rush_auction_rsp>(Bid(round, 50_000)).Code);

        JumpTo(round.EndAuctionTime);
        // The outcome shows as soon as bidding ends, 2 for won and 1 for lost; the mails and the
        // refund are checked only at EndTime.
        Assert.Equal(2u, Live(winner).AuctionData.Status);
        Assert.Equal(1u, Live(loser).AuctionData.Status);

        JumpTo(round.EndTime);
        var won = winner.Receive().OfType<new_mail_recv>().Single().Mh.Single();
        Assert.True(won is { SysMailId: MarketContent.WonMail, Opened: false });
        Assert.Equal(MarketContent.LostMail, loser.Receive().OfType<new_mail_recv>().Single().Mh.Single().SysMailId);
        Assert.Equal(goldBefore, Balance(poor, MONEY_TYPE.Gold));
        // The mail is not just pushed: a new login lists it first in the mailbox.
        var mailbox = LogInAgain(rich).OfType<mail_list_rsp>().Single();
        Assert.Equal(MarketContent.WonMail, mailbox.Mh[0].SysMailId);
    }

    [Fact]
    public void A_rush_lot_is_sold_by_the_table_once_to_each_player_and_lowers_the_stock()
    {
        var (client, account) = NewPlayer();
        var sale = Market(client).RushBuy[0];
        var lot = sale.Items[1];
        // The request repeats the table's price and reward, and the server compares them instead
        // of taking the client's word.
        var buy = new black_market_rush_buy_req
        {
            RushBuyIndex = sale.Index,
            RewardIndex = lot.RewardIndex,
            MoneyType = lot.MoneyType,
            MoneyVal = lot.MoneyVal,
            RewardId = { lot.RewardId },
        };
        // The sale has begun but is still in its own preview, which lasts until EndPreviewTime, so
        // nothing can be bought.
        JumpTo(sale.BeginTime);
        Assert.Equal((uint)BuyCode.Notexists, client.Ask<black_market_rush_buy_rsp>(buy).Code);

        JumpTo(sale.EndPreviewTime);
        // Leaves the purse one gold short of the price; the single gold granted next makes it
        // exact, so the purchase must end at 0.
        Give(account, MONEY_TYPE.Gold, (int)lot.MoneyVal - 1 - Balance(account, MONEY_TYPE.Gold));
        Assert.Equal((uint)BuyCode.MoneyErr, client.Ask<black_market_rush_buy_rsp>(buy).Code);
        Give(account, MONEY_TYPE.Gold, 1);
        // The player could afford this price, but it differs from the table's.
        var cheap = buy.Clone();
        cheap.MoneyVal = 1;
        Assert.Equal((uint)BuyCode.ForbidBuy, client.Ask<black_market_rush_buy_rsp>(cheap).Code);

        // The clock stands still between this reading and the one after the purchase, so the stock
        // may differ only by the player's own lot.
        var left = Live(client).BuyItems.Single(item => item.RewardIndex == lot.RewardIndex).RewardCount;
        var tokens = Count(account, 6311);
        var bought = client.Ask<black_market_rush_buy_rsp>(buy);
        Assert.True(bought is { Code: (uint)BuyCode.Ok } && bought.RewardIndex == lot.RewardIndex);
        Assert.Equal(lot.RewardId, bought.RewardId);
        Assert.Equal(0, Balance(account, MONEY_TYPE.Gold));
        Assert.Equal(tokens + 10, Count(account, 6311));
        var live = Live(client);
        Assert.Equal(left - 1, live.BuyItems.Single(item => item.RewardIndex == lot.RewardIndex).RewardCount);
        Assert.Equal([lot.RewardIndex], live.BuyData.ItemIndexs);

        // Gold is refilled so that the second refusal can come only from the earlier purchase, not
        // from an empty purse.
        Give(account, MONEY_TYPE.Gold, 10_000);
        Assert.Equal((uint)BuyCode.RewardExists, client.Ask<black_market_rush_buy_rsp>(buy).Code);
        // After the end the answer is Notexists although the player owns the lot, so the sale's
        // time is checked before earlier purchases.
        JumpTo(sale.EndTime);
        buy.RushBuyIndex = sale.Index;
        Assert.Equal((uint)BuyCode.Notexists, client.Ask<black_market_rush_buy_rsp>(buy).Code);
    }
}
