/*
 * Splits the page into tabs and content; the tabs stay the first animation group because
 * InitOnStart hands that group to the tab bar.
 */
namespace Tidewake.Game.Lobby;

public partial class UILeagueLeaderboard
{
    [Template("UI/Prefab/Page/LeagueLeaderboardPanel")]
    private Node Layout()
    {
        var tabs = Stack();
        var content = Area(Prototype<UILadderRank>().Bind(out Rank)).Grow().Bind(out PanelRootTrans);
        AnimationGroups = Groups(tabs, content);
        return Page(Split(tabs, content));
    }
}
