/*
 * Lays out the ranked page as a tab bar beside a growing panel area, with a root docked at the
 * bottom for the ship list, and binds the fields from which UILadder later creates its panels.
 */
namespace Tidewake.Game.Lobby;

public partial class UILadder
{
    [Template("UI/Prefab/Page/Ladder")]
    private Node Layout()
    {
        var tabs = Stack().Bind(out TabBarSlot);
        var page = Page(
            Split(
                tabs,
                Area(
                        Prototype<UILadderInfo>().Bind(out LadderInfoTemplate),
                        Prototype<UILadderRank>().Bind(out LadderRankTemplate)
                    )
                    .Grow()
                    .Bind(out PanelRoot)
            ),
            Area().Dock(Edge.Bottom).Bind(out ShipSelectRoot)
        );
        AnimationGroups = Groups(tabs);
        return page;
    }
}
