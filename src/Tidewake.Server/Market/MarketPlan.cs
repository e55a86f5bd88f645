namespace Tidewake.Server.Market;

/// <summary>Which market is planned, and from when. Markets follow one another, each with its own number.</summary>
[Stored("market plan")]
public sealed class MarketPlan
{
    public uint Number;
    public uint Begin;
}
