/*
 * Builds the round node with its tip, owned badge, help button and three prototype rings, and
 * passes a tap on the node to the panel above it. A node outside such a panel ignores the tap.
 */
namespace Tidewake.Game.Lobby;

public partial class UICollectionTokenItem
{
    private Node Layout()
    {
        // The array must exist before the rings are bound into its slots. Their order follows the
        // size constants, since MakeEffect picks a ring by size.
        Effects = new SceneObject[3];
        return Picture()
            .Size(180, 180)
            .Add(
                Picture().Size(56, 56).At(Edge.Centre, 0, 0).Untouchable().Bind(out HelpRawImage),
                Badge("LOC_STORE_CRATE_OWNED", Theme.Ally).At(Edge.Bottom, 0, 8).Hidden().Bind(out AlreadyHave),
                IconButton(Glyph.InformationOutline, OnHelpClick, Emphasis.Quiet)
                    .Named("TokenNodeHelp")
                    .At(Edge.BottomRight, -12, -12),
                Prototype(Ring(Theme.Amber, 6).Size(196, 196)).Bind(out Effects[0]),
                Prototype(Ring(Theme.Gold, 8).Size(228, 228)).Bind(out Effects[1]),
                Prototype(Ring(Theme.Gold, 8).Size(260, 260)).Bind(out Effects[2])
            )
            .OnClick(OnClickNode);
    }

    // The board hears which node was chosen.
    private void OnClickNode() => GetComponentInParent<UICollectionTokenPanel>()?.OnSelect(this);
}
