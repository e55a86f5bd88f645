namespace Tidewake.Game.Lobby;

/// <summary>The player's view of the running auction round, as the last live-data reply gave it.</summary>
public class ActiveAuctionData
{
    public int AuctionIndex;
    public int ItemLeftAmount;

    /// <summary>How many bid in the round.</summary>
    public int BiderAmount;

    /// <summary>The player's total bid; 0 without one.</summary>
    public int BidPrice;

    /// <summary>The price that bids are held against: once bidders outnumber the items, the lowest winning bid.</summary>
    public int CurrentPrice;

    /// <summary>A <see cref="BlackMarketSettleStatus"/>; one who never bid holds 1, as settled.</summary>
    public int SettleStatus;

    /// <summary>When the server publishes the next current price.</summary>
    public int NextRefreshTime;
}
