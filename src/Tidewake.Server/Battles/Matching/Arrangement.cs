namespace Tidewake.Server.Battles;

/// <summary>What is settled beforehand about the battles to come. Whatever is null is left to chance and the sheets.</summary>
/// <param name="Mode">What a random battle turns out to be.</param>
public sealed record Arrangement(
    int? Seed = null,
    int? Map = null,
    GAME_MODE? Mode = null,
    bool? HasCarriers = null,
    int? SideSize = null
);
