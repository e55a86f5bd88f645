namespace Tidewake.Server.Battles;

/// <summary>How fast the battle royale's storm closes in; a test may make it run many times faster.</summary>
public sealed class RoyaleTimes
{
    /// <summary>How many times faster than the design the circle holds still and shrinks. It may be changed while the server runs, for the battles that start after.</summary>
    public float Pace { get; set; } = 1;
}
