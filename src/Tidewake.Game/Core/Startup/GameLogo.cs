namespace Tidewake.Game.Core;

/// <summary>The game's name as it stands on the start screens. It needs no loaded texts.</summary>
public class GameLogo : Component
{
    public const string ResourcePath = GlobalDefine.UI_LOC_ITEM_LOAD_PATH + "LOGO";

    public static Node Mark() =>
        Column(
                Row("TIDEWAKE".Select(letter => Label(letter.ToString()).FontSize(128).Bold().Shadowed()).ToArray())
                    .Gap(14),
                Row(Rule(), Icon(Glyph.Anchor, 48).Tint(Theme.Amber), Rule()).Wide()
            )
            .Gap(0)
            .Named("Logo");

    private static Node Rule() => Swatch(Theme.Amber).Height(4).Grow();

    [Template(ResourcePath)]
    private Node Layout() => Mark().At(Edge.TopLeft);
}
