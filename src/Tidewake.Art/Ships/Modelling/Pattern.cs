namespace Tidewake.Art.Ships;

/// <summary>What the pattern texture draws on a surface.</summary>
internal enum Pattern
{
    None,
    Planks,
    DeckPlates,
    Plates,
    Portholes,
    Windows,
}
