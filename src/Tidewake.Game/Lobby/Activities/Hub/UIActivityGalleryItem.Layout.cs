/*
 * Builds the node tree of a gallery entry and binds its parts to the fields that Init and the
 * handlers use. The button and toggle get null handlers here because Awake adds the listeners. The
 * highlight starts hidden until OnSelectItem shows it.
 */
namespace Tidewake.Game.Lobby;

public partial class UIActivityGalleryItem
{
    private Node Layout() =>
        Card(
                Stack(
                        Cover("Scenery/event_banner").Bind(out BgImage),
                        Spinner().Centred().Bind(out Loading),
                        IconButton(Glyph.Podium, null, Emphasis.Quiet)
                            .Named("DropRanks")
                            .At(Edge.TopRight, 8, 8)
                            .Bind(out CheckBtn)
                    )
                    .Height(180)
                    .Clipped(),
                Label().Bold().Bind(out Title),
                Highlight().Tint(Theme.Sky).Hidden().Bind(out SelectBox)
            )
            .Size(420, 250)
            .OnToggle(null)
            .Bind(out ItemToggle);
}
