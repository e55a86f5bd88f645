namespace Tidewake.Game.Lobby;

public partial class ActivityConfigHub
{
    public void SetData(active_config_hub record) { }
}
