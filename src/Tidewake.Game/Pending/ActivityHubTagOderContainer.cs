namespace Tidewake.Game.Lobby;

public partial class ActivityHubTagOderContainer
{
    public void SetData(active_config_rsp response) { }
}
