/*
 * Fills the page with one embedded UILeagueMainInfo, bound to MainInfo.
 */
namespace Tidewake.Game.Lobby;

public partial class UILeagueMainPanel
{
    [Template("UI/Prefab/Page/LeagueMainPanel")]
    private Node Layout() => Page(Embed<UILeagueMainInfo>().Grow().Bind(out MainInfo));
}
