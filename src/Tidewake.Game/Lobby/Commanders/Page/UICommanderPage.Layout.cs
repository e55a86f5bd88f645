namespace Tidewake.Game.Lobby;

public partial class UICommanderPage
{
    private const float SelectionOverhang = 8;

    // A row holds the lower edge of its chosen frame at its foot, and the gap to the next row is the less by it.
    private const float RowGap = 16;

    [Template("UI/Prefab/Page/CommanderPanel")]
    private Node Layout()
    {
        var slot = Panel(
                Row(
                    Heading("LOC_COMMANDER_ABOARD").Grow(),
                    IconButton(Glyph.HelpCircleOutline, OnShowCommanderIntroClick)
                ),
                Stack(
                        Prototype<UICommanderBarrackItem>().Bind(out CurrentCommanderBarrackItem),
                        EmptyState("LOC_COMMANDER_NOBODY_ABOARD", Glyph.AccountOff).Bind(out NoCommanderObject)
                    )
                    .Grow()
                    .Bind(out CurrentShipCommanderRoot)
            )
            .Width(392);
        var lists = Panel(
                Tabs(
                        Tab("LOC_COMMANDER_BARRACKS", OnBarrackToggle).Bind(out BarrackToggle),
                        Tab("LOC_COMMANDER_OTHER_SHIPS", OnOtherCommanderToggle).Bind(out OtherShipCommanderToggle)
                    )
                    .Width(640),
                Stack(
                        // The chosen row's frame stands out round it, so the rows keep that far from the edges; a few
                        // commanders, as on another ship's tab, stand together in the middle of the wide panel. The
                        // rows stand far enough apart that the red marks over a third row's cards stay below the view.
                        GridOf<UICommanderBarrackListView>(Prototype<UICommanderBarrackItem>(), empty: Area())
                            .With<UICommanderBarrackListView>(list =>
                            {
                                (list.Margin, list.CentresShortLine, list.Spacing) = (
                                    new Padding(SelectionOverhang),
                                    true,
                                    new Vector2(Theme.Gap, RowGap)
                                );
                                // The margin holds the frame and the red marks of the first row, so the view cuts at
                                // its own top: a chosen row scrolled up leaves no edge of its frame over the grid.
                                var cut = list.Scroll.Viewport.GetComponent<Mask>()!;
                                cut.Inset = cut.Inset with { Top = 0 };
                            })
                            .Bind(out CommanderListView),
                        EmptyState("LOC_COMMANDER_NONE_HERE", Glyph.AccountGroup).Bind(out EmptyListHint).Hidden()
                    )
                    .Grow()
            )
            .Grow();
        AnimationGroups = Groups(slot, lists);
        return Page(Split(slot, lists).Gap(Theme.PanelPadding));
    }
}
