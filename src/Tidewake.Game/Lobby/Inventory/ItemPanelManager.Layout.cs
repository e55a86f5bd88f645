using System.Diagnostics.CodeAnalysis;

namespace Tidewake.Game.Lobby;

public partial class ItemPanelManager
{
    private static readonly float GridWidth = CellsPerRow * Cell.Item.X + (CellsPerRow - 1) * Theme.Gap;

    private Node Layout() =>
        Split(
                Panel(
                        Stack(
                                // As wide as its five columns, the view stands in the middle of a wide screen's panel with
                                // its bar beside them, rather than leaving the bar alone at the panel's edge. Under the
                                // cells lie the empty places of the rows that the grid keeps, so that a few entries
                                // stand in a store's shelves rather than alone in the panel.
                                Scroll(
                                        Stack(
                                                Grid(Cell.Item, CellsPerRow).Align(Edge.TopLeft).Bind(out mSlots),
                                                Grid(Cell.Item, CellsPerRow)
                                                    .Align(Edge.TopLeft)
                                                    .Grouped(allowSwitchOff: false)
                                                    .With<LayoutElement>()
                                                    .Bind(out ButtonRoot)
                                            )
                                            .Align(Edge.Top)
                                    )
                                    .Width(GridWidth)
                            )
                            .Bind(out mGridStack),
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

    // The hint of an empty list is made, over the grid, as the tab first finds its list empty: the stores place a
    // panel for each of their eight tabs, and most lists are not empty.
    [MemberNotNull(nameof(NoItemHintObject))]
    private void MakeEmptyHint()
    {
        if (NoItemHintObject != null)
            return;
        new Node((RectTransform)mGridStack).Add(
            EmptyState("LOC_RESOURCE_PANEL_EMPTY", Glyph.PackageVariant).Hidden().Bind(out SceneObject hint)
        );
        NoItemHintObject = hint;
    }

    // One empty place for each cell of the rows that the grid keeps; made as the grid first needs them.
    private void ShowSlots(int count)
    {
        for (var made = mSlots.ChildCount; made < count; made++)
            new Node((RectTransform)mSlots).Add(Area().Skinned(Skin.Well).Named("Slot"));
        for (var i = 0; i < mSlots.ChildCount; i++)
            mSlots.GetChild(i).SceneObject.SetActive(i < count);
    }

    // Hidden until it describes something, as the panels were when made with the tab.
    private T Described<T>(T template, int index)
        where T : Component
    {
        var panel = CopyAsleep(template, Transform);
        panel.Transform.SiblingIndex = index;
        return panel;
    }
}
