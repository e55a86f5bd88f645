namespace Tidewake.Server.Roulette;

/// <summary>A player's wheel in one roulette activity: the draws paid each way and the slots won.</summary>
[Stored("roulette progress")]
public sealed class RouletteProgress
{
    public uint ActivityId;
    public uint CouponDraws;
    public uint MoneyDraws;

    /// <summary>Reward indexes, in the order won.</summary>
    public List<uint> Won = [];
}
