namespace Tidewake.Server.Battles;

/// <summary>What is settled beforehand about the battles to come. Whatever is null is left to chance and the sheets.</summary>
/// <param name="Mode">What a random battle turns out to be.</param>
public sealed record Arrangement(
    int? Seed = null,
    int? Map = null,
    GAME_MODE? Mode = null,
    bool? HasCarriers = null,
    int? SideSize = null
)
{
    /// <summary>The dice of a battle that starts now: from the arranged seed, else from the clock.</summary>
    public Random Dice(DateTimeOffset now) => new(Seed ?? unchecked((int)now.UtcTicks));
}
