namespace Tidewake.Server.Crates;

/// <summary>A player's daily crates: today's crate experience, the levels it reached, and the crates not yet opened.</summary>
[Stored("daily crates")]
public sealed class DailyCrateProgress
{
    public uint Exp;

    /// <summary>Bit i: level i was reached today.</summary>
    public uint Flag;

    public uint Held;
}
