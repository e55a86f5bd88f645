namespace Tidewake.Game.Lobby;

public partial class TechTreePanelManger
{
    [Template("UI/Prefab/Page/TechTreePanel")]
    private Node Layout() =>
        Page(
            Split(Embed<TechNationButtonPanel>().Bind(out NationButtonPanel), Stack().Grow().Bind(out PanelRoot)),
            Prototype<SingleNationTreePanelManager>().Bind(out TechTreePanel),
            Prototype(HelpOverlay()).Bind(out TechTreeInfoPage)
        );

    // Four cards of 320 with their gaps, and the window's margins on either side.
    private const float HelpWidth = 4 * 320 + 3 * Theme.Gap + 2 * 32;

    // What the four classes of ship are good at, and how hard each is to sail.
    private Node HelpOverlay() =>
        Area(
                Backdrop(HideHelp),
                Window(
                        Heading("LOC_TECH_TREE_HELP_TITLE"),
                        CloseButton(HideHelp),
                        Row(Repeat(4, index => Embed<TechTreeInfoPanle>(panel => panel.Layout(index + 1))))
                            .Gap(Theme.Gap)
                    )
                    .Width(HelpWidth)
                    .At(Edge.Centre)
            )
            .Fill()
            .Overlay();

    private void HideHelp() => mTechTreeInfo?.SetActive(false);
}
