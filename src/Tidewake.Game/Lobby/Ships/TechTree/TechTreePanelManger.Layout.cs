namespace Tidewake.Game.Lobby;

public partial class TechTreePanelManger
{
    [Template("UI/Prefab/Page/TechTreePanel")]
    private Node Layout() =>
        Page(
            // The tree stands in a pane of its own beside the navies, as deep as the page, however few lines a navy has.
            Split(
                Embed<TechNationButtonPanel>().Bind(out NationButtonPanel),
                Stack().Grow().Skinned(Skin.Panel).Bind(out PanelRoot)
            ),
            Prototype<SingleNationTreePanelManager>().Bind(out TechTreePanel),
            Prototype(HelpOverlay()).Bind(out TechTreeInfoPage)
        );

    // Four cards of 320 with their gaps, and the window's margins on either side.
    private const float HelpWidth = 4 * 320 + 3 * Theme.Gap + 2 * 32;

    // What the four classes of ship are good at, and how hard each is to sail. It hides itself, so that nothing in it
    // points at the rest of the page: the page's copies then leave it out, and the first click on the help copies it
    // from the template's (copied along with every page, it was some 300 of the tree's first frame's objects).
    private static Node HelpOverlay()
    {
        var help = new TechTreeHelp();
        return Area(
                Backdrop(help.Hide),
                Window(
                        Heading("LOC_TECH_TREE_HELP_TITLE"),
                        CloseButton(help.Hide),
                        // The cards are as tall as the tallest, whose description runs longest.
                        Row(Repeat(4, index => Embed<TechTreeInfoPanle>(panel => panel.Layout(index + 1))))
                            .Gap(Theme.Gap)
                            .With<LinearLayoutGroup>(group => group.Stretches = true)
                    )
                    .Width(HelpWidth)
                    .At(Edge.Centre)
            )
            .Attach(help)
            .Fill()
            .Overlay();
    }
}
