/*
 * Builds the layout shared by the event mode pages, binding the prototypes and parents that
 * EventModePage instantiates from and into. Each concrete page adds only its template path.
 */
namespace Tidewake.Game.Lobby;

public partial class EventModePage<TPanel, TRank>
{
    /// <summary>
    /// The tabs must stay the first group, because InitOnStart places the accordion on
    /// AnimationGroups[0].
    /// </summary>
    protected Node PageLayout()
    {
        var tabs = Stack();
        var content = Stack(Prototype<TPanel>().Bind(out LobbyPanel), Prototype<TRank>().Bind(out Rank))
            .Grow()
            .Bind(out PanelRootTrans);
        var page = Page(Split(tabs, content), Area().Dock(Edge.Bottom).Bind(out ShipSelectRoot));
        AnimationGroups = Groups(tabs, content);
        return page;
    }
}

public partial class RealisticModePage
{
    [Template("UI/Prefab/Page/RealisticModePage")]
    private Node Layout() => PageLayout();
}

public partial class SmallTeamBattlePage
{
    [Template("UI/Prefab/Page/SmallTeamBattlePage")]
    private Node Layout() => PageLayout();
}

public partial class EncounterBattlePage
{
    [Template("UI/Prefab/Page/EncounterBattlePage")]
    private Node Layout() => PageLayout();
}
