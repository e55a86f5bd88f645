/*
 * Lays out one node of the strip as a fixed 132 wide cell: an 84 wide button stack, then 48 for
 * the connector, with no gap. The solid and dotted connectors share one stack, so SetItem switches
 * between them without moving anything.
 */
namespace Tidewake.Game.Lobby;

public partial class UIActivityTaskItem
{
    private Node Layout()
    {
        // SetImage reads this field to grey a locked node, so it is filled while the tree is
        // built.
        GreyMaterial = Theme.GreyMaterial;
        return Row(
                Stack(
                        Disc(Theme.Line, 72).Bind(out IconImage),
                        Ring(Theme.Amber, 6).Size(84, 84).Bind(out SelectedIconImage).Hidden(),
                        Number().Bind(out TaskIndexText).Centred(),
                        Number().Tint(Theme.Amber).Bind(out SIndexText).Hidden(),
                        Icon(Glyph.CheckCircle, 28)
                            .Tint(Theme.Ally)
                            .At(Edge.TopRight, 0, 0)
                            .Bind(out CompletedObj)
                            .Hidden(),
                        Spacer().Bind(out SelectedCompletedObj).Hidden()
                    )
                    .Size(84, 84)
                    .OnClick(OnClickItemButton)
                    .Bind(out ItemButton),
                Stack(Bar(Theme.Ally).Height(6).Bind(out Line).Hidden(), Bar(Theme.Line).Height(3).Bind(out DottedLine))
                    .Width(48)
            )
            .Gap(0)
            .Width(132);
    }
}
