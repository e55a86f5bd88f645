namespace Tidewake.Game.UI;

/// <summary>A tile of the harbour's home page that leads to a feature: its emblem, its name and lines below.</summary>
public static class HarbourEntry
{
    // Room for the emblem, a name of two caption lines (or five Japanese letters on one) and a line below.
    private static readonly Vector2 Size = new(UITopBar.RailTileWidth, 128);

    public static Node Tile(Node emblem, string title, params Node?[] below) =>
        Column([emblem, Caption(title).Tint(Theme.Bright).Wrapped(), .. below])
            .Gap(2)
            .Pad(4)
            .Centred()
            .Skinned(Skin.Panel)
            .Size(Size);
}
