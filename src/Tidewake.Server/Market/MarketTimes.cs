namespace Tidewake.Server.Market;

/// <summary>How a black market is laid out in time; a test may make it minutes.</summary>
public sealed record MarketTimes
{
    /// <summary>The host's slides before the market opens.</summary>
    public TimeSpan Preview { get; init; } = TimeSpan.FromHours(2);

    /// <summary>How long bids are taken in each auction round.</summary>
    public TimeSpan Bidding { get; init; } = TimeSpan.FromHours(2);

    /// <summary>From the end of bidding to the round's settlement.</summary>
    public TimeSpan Settling { get; init; } = TimeSpan.FromMinutes(20);

    /// <summary>How long a rush round shows its lots before it sells them.</summary>
    public TimeSpan RushPreview { get; init; } = TimeSpan.FromMinutes(30);

    public TimeSpan RushSale { get; init; } = TimeSpan.FromHours(2);

    /// <summary>How often the auction's current price is published, rivals having had their say.</summary>
    public TimeSpan PriceRefresh { get; init; } = TimeSpan.FromMinutes(5);

    /// <summary>From the end of one market to the beginning of the next.</summary>
    public TimeSpan Gap { get; init; } = TimeSpan.FromDays(1);
}
