namespace Tidewake.Game.Lobby;

public partial class UINewLeagueIcon : UIComponent
{
    public void SetLevelInfoByScore(int score, bool isSmall) { }

    private Node Layout() => Area();
}
