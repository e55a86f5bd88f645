using Tidewake.Server.Market;

namespace Tidewake.Game.Tests;

public class MarketRefreshTests() : PlayerTest(typeof(BlackMarket))
{
    protected override INeedInitialize[] MoreTables => [RewardDataManager.sInstance];

    private static BlackMarketDataManager Market => Player.BlackMarketDataManager;

    // In steps that the heartbeat bridges, so that the link outlasts the hours.
    private void PassTo(int moment)
    {
        var end = DateTimeOffset.FromUnixTimeSeconds(moment);
        while (TestClock.GetUtcNow() < end)
        {
            var step = end - TestClock.GetUtcNow();
            TestClock.Advance(step > TimeSpan.FromSeconds(20) ? TimeSpan.FromSeconds(20) : step);
            Play(0.05f);
        }
    }

    [Fact]
    public void An_unsettled_bid_asks_for_its_price_at_most_once_an_interval()
    {
        Play(1);
        var round = Market.CurrentMarketData!.AuctionList[0];
        PassTo(round.BeginTime);
        Play(1);
        uint code = 0;
        Network.RegisterOnMessageReceived<black_market_rush_auction_rsp>(answer => code = answer.Code);
        Serve<Tidewake.Server.Players.Wallet>((wallet, account) => wallet.Grant(account, MONEY_TYPE.Gold, 10_000));
        Network.Send(
            new black_market_rush_auction_req
            {
                RushAuctionIndex = (uint)round.Index,
                MoneyType = (uint)round.Item.MoneyType,
                MoneyVal = (uint)round.Item.MoneyAmount,
                RewardId = { round.Item.Rewards },
            }
        );
        Play();
        Assert.Equal(1u, code);
        Market.RefreshActive();
        Play();
        var bid = Market.GetCurrentActiveAuction(round.Index)!;
        Assert.True(bid is { SettleStatus: (int)BlackMarketSettleStatus.None, BidPrice: > 0 });

        var replies = 0;
        Network.RegisterOnMessageReceived<active_black_market_data_rsp>(_ => replies++);
        // The price time has come, and no reply has moved it yet.
        PassTo(bid.NextRefreshTime + 1);
        Play(3.5f);
        Assert.True(MarketClock.Now >= bid.NextRefreshTime);
        replies = 0;
        // Off the page the price time stays due until a reply moves it; frames in between send nothing more.
        for (var frame = 0; frame < 5; frame++)
            Market.RefreshActiveIfNeed(fast: false);
        Play();
        Assert.Equal(1, replies);
    }
}
