/*
 * Builds the dialog for a changed ladder level and binds the fields that OnEnable fills: the
 * banners for up and down, the place of the level widget and the score line.
 */
namespace Tidewake.Game.Lobby;

public partial class UILadderLevelChanged
{
    /// <summary>
    /// The up and down rows share one stack 56 high, as OnEnable shows at most one of the two
    /// directions. The level widget is cloned into the 160 by 200 area.
    /// </summary>
    [Template(PrefabPath)]
    private Node Layout() =>
        Dialog(
            "LOC_LADDER_LEVEL_CHANGED_TITLE",
            Hide,
            Stack(
                    Row(
                            Icon(Glyph.ChevronTripleUp, 48).Tint(Theme.Ally),
                            Heading("LOC_LADDER_LEVEL_UP").Tint(Theme.Ally)
                        )
                        .Gap(12)
                        .Centred()
                        .Bind(out UpObj),
                    Row(
                            Icon(Glyph.ChevronTripleDown, 48).Tint(Theme.Enemy),
                            Heading("LOC_LADDER_LEVEL_DOWN").Tint(Theme.Enemy)
                        )
                        .Gap(12)
                        .Centred()
                        .Bind(out DownObj)
                )
                .Height(56),
            Area(Prototype<UILadderLevel>().Bind(out LadderLevelTemplate))
                .Size(160, 200)
                .Centred()
                .Bind(out LadderLevelParent),
            Label().Bold().Centred().Bind(out CurrScore),
            Actions(Button("LOC_OK", Hide, Emphasis.Primary).Named("LadderLevelChangedOk"))
        );
}
