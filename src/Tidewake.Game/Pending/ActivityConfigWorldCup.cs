namespace Tidewake.Game.Lobby;

public partial class ActivityConfigWorldCup
{
    public void SetData(active_config_worldcup record) { }
}
