namespace Tidewake.Game.Lobby;

public partial class ItemPanelManager
{
    private Node Layout() =>
        Split(
                Panel(
                        Stack(
                            Scroll(
                                // Its five columns stand in the middle of a wide screen's panel rather than at its left.
                                Grid(Cell.Item, CellsPerRow)
                                    .Align(Edge.Top)
                                    .Grouped(allowSwitchOff: false)
                                    .With<LayoutElement>()
                                    .Bind(out ButtonRoot)
                            ),
                            EmptyState("LOC_RESOURCE_PANEL_EMPTY", Glyph.PackageVariant)
                                .Hidden()
                                .Bind(out NoItemHintObject)
                        ),
                        Prototype<ItemButtonManager>().Bind(out ItemButton)
                    )
                    .Grow(),
                Embed<ItemInfoPanel>().Width(600).Hidden().Bind(out InfoPanel),
                Embed<PaintInfoPanel>().Hidden().Bind(out PaintInfoPanel)
            )
            .Gap(16);
}
