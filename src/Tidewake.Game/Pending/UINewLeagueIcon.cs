/*
 * Draws one empty area, whether the level comes from a score or a level id.
 */
namespace Tidewake.Game.Lobby;

public partial class UINewLeagueIcon : UIComponent
{
    public void SetLevelInfoByScore(int score, bool isSmall) { }

    public void SetLevelInfoByLevelId(int level, bool isSmall) { }

    private Node Layout() => Area();
}
