/*
 * Builds the dialog for a new season and binds the level prototype and the 160 by 200 area into
 * which OnEnable clones it; OK calls Hide.
 */
namespace Tidewake.Game.Lobby;

public partial class UILadderInherit
{
    [Template(PrefabPath)]
    private Node Layout() =>
        Dialog(
            "LOC_LADDER_INHERIT_TITLE",
            Hide,
            Area(Prototype<UILadderLevel>().Bind(out LadderLevelTemplate))
                .Size(160, 200)
                .Centred()
                .Bind(out LadderLevelParent),
            Paragraph("LOC_LADDER_INHERIT_TEXT").Centred(),
            Actions(Button("LOC_OK", Hide, Emphasis.Primary).Named("LadderInheritOk"))
        );
}
