/*
 * Sets the tabs beside a content stack and binds the prototypes and parents that
 * UICommonBattlePage uses later.
 */
namespace Tidewake.Game.Lobby;

public partial class UICommonBattlePage
{
    [Template("UI/Prefab/Page/CommonBattlePage")]
    private Node Layout()
    {
        var tabs = Stack();
        var content = Stack(
                Prototype<UIDefendToTheDeathBattlePage>().Bind(out DefendToTheDeathBattlePagePrefab),
                Prototype<UICommonBattleRank>().Bind(out Rank)
            )
            .Grow()
            .Bind(out PanelRootTrans);
        var page = Page(Split(tabs, content), Area().Dock(Edge.Bottom).Bind(out ShipSelectRoot));
        // The tabs come first because SetGameMode puts the tab bar on group 0.
        AnimationGroups = Groups(tabs, content);
        return page;
    }
}
