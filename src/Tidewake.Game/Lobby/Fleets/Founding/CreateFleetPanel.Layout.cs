/*
 * Lays out the page as a tab bar slot beside a stack, PanelGrid, that starts with the introduction
 * alone. The founding form and the joining list are declared as prototypes outside that split;
 * SetPanels copies them into PanelGrid, where the tabs show one panel or another.
 */
namespace Tidewake.Game.Lobby;

public partial class CreateFleetPanel
{
    [Template("UI/Prefab/Page/FleetCreatePanel")]
    private Node Layout()
    {
        // Made ahead of the page because it is needed twice, as the side of the split and as an
        // animation group.
        var tabs = Stack().Bind(out TabBarSlot);
        var page = Page(
            Split(
                tabs,
                Stack(
                        Panel(
                                // The picture takes what height the words leave, so that a tall window has no void.
                                Cover("Scenery/fleet_harbour").Height(360).Grow(),
                                Title("LOC_FLEET_INTRO_TITLE"),
                                Paragraph("LOC_FLEET_INTRO").Bind(out hint),
                                Caption("LOC_FLEET_NO_FLEET").Bind(out noFleetHint),
                                Caption("LOC_FLEET_NO_FLEET_JOIN").Bind(out noFleetJoinHint).Hidden(),
                                Actions(
                                    Button("LOC_JOIN_FLEET", JoinButton).Named("JoinTabButton").Bind(out joinButton),
                                    Button("LOC_CREATE_FLEET", CreateButton, Emphasis.Primary)
                                        .Named("CreateTabButton")
                                        .Bind(out createButton)
                                )
                            )
                            .Gap(16)
                            .Fill()
                            .Bind(out FleetIntroducePanel)
                    )
                    .Grow()
                    .Bind(out PanelGrid)
            ),
            Prototype<CreateFleetPagePanel>().Bind(out CreateFleetPage),
            Prototype<FleetsListPanel>().Bind(out JoinFleetPanel)
        );
        // SetPanels passes the first of these groups to InstantiateTabBar, so the tabs have to
        // stay first.
        AnimationGroups = Groups(tabs);
        return page;
    }
}
