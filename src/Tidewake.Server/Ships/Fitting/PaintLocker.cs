namespace Tidewake.Server.Ships;

/// <summary>The paints that an account owns.</summary>
[Stored("paints")]
public sealed class PaintLocker
{
    /// <summary>By paint id, the UTC second at which it runs out; 0 for never.</summary>
    public Dictionary<int, uint> Expiries = [];
}
