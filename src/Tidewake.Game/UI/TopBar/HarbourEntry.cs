namespace Tidewake.Game.UI;

/// <summary>A tile of the harbour's home page that leads to a feature: its emblem, its name and lines below.</summary>
public static class HarbourEntry
{
    private static readonly Vector2 Size = new(110, 120);

    public static Node Tile(Node emblem, string title, params Node?[] below) =>
        Column([emblem, Caption(title).Tint(Theme.Bright).Wrapped(), .. below])
            .Gap(2)
            .Pad(4)
            .Centred()
            .Skinned(Skin.Panel)
            .Size(Size);
}
