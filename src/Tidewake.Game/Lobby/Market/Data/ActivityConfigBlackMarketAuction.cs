namespace Tidewake.Game.Lobby;

/// <summary>One auction round: bidding until <see cref="EndBidTime"/>, then a countdown to its settlement.</summary>
public class ActivityConfigBlackMarketAuction
{
    public int Index;
    public int BeginTime;
    public int EndTime;
    public int EndBidTime;
    public BlackMarketReward Item = new();

    /// <summary>The host's line for this round, a server text.</summary>
    public string NpcText = "";

    public ActivityConfigBlackMarketAuction SetData(black_market_rush_auction message)
    {
        Index = (int)message.Index;
        BeginTime = (int)message.BeginTime;
        EndTime = (int)message.EndTime;
        EndBidTime = (int)message.EndAuctionTime;
        Item = new BlackMarketReward().SetData(message.Item ?? new black_market_reward());
        NpcText = message.HasNpcText ? message.NpcText : "";
        return this;
    }

    public bool IsTimeValid() => MarketClock.Contains(BeginTime, EndTime);

    public bool CanBid() => MarketClock.Contains(BeginTime, EndBidTime);
}
