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
                // Copied in beside the grid as the tab first describes an entry (InfoPanel, PaintInfoPanel): a
                // stores page places a panel for each of its eight tabs and shows one.
                Prototype<ItemInfoPanel>()
                    .Width(600)
                    .Bind(out InfoPanelTemplate),
                Prototype<PaintInfoPanel>().Bind(out PaintInfoPanelTemplate)
            )
            .Gap(16);

    // Hidden until it describes something, as the panels were when made with the tab.
    private T Described<T>(T template, int index)
        where T : Component
    {
        var panel = CopyAsleep(template, Transform);
        panel.Transform.SiblingIndex = index;
        return panel;
    }
}
