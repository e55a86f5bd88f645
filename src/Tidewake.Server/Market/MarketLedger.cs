namespace Tidewake.Server.Market;

/// <summary>What happened in one market: every bid of its auctions and the stock left of its rush lots.</summary>
[Stored("market ledger")]
public sealed class MarketLedger
{
    public uint Number;

    /// <summary>By round index.</summary>
    public Dictionary<uint, AuctionBook> Auctions = [];

    /// <summary>By round index.</summary>
    public Dictionary<uint, RushBook> Rushes = [];

    public AuctionBook Auction(uint index) =>
        Auctions.TryGetValue(index, out var book) ? book : Auctions[index] = new();

    public RushBook Rush(uint index) => Rushes.TryGetValue(index, out var book) ? book : Rushes[index] = new();
}

/// <summary>The bids of one auction round, the players' and the rivals'.</summary>
public sealed class AuctionBook
{
    public List<MarketBid> Bids = [];

    /// <summary>The price last published, and when the next is.</summary>
    public uint Price;
    public uint NextRefreshTime;
    public bool IsBiddingClosed;
    public bool IsSettled;

    public MarketBid? Of(uint accountId) => Bids.Find(bid => !bid.IsRival && bid.AccountId == accountId);
}

/// <summary>One bidder's total in a round. A rival is a simulated captain, named by his number.</summary>
public sealed class MarketBid
{
    public uint AccountId;
    public bool IsRival;
    public uint Total;

    /// <summary>When the total was last raised: of equal totals the earlier wins.</summary>
    public uint Time;

    /// <summary>A <c>BlackMarketSettleStatus</c> of the client: 0 open, 1 lost, 2 won, 3 returned, 4 granted.</summary>
    public uint Status;
}

/// <summary>The stock left of each lot of one rush round, and what each player bought there.</summary>
public sealed class RushBook
{
    public bool IsStocked;

    /// <summary>By reward index.</summary>
    public Dictionary<uint, int> Left = [];

    /// <summary>Reward indexes by account.</summary>
    public Dictionary<uint, List<uint>> Bought = [];

    public uint RivalsNextAt;
}
