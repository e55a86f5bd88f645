namespace Tidewake.Game.Lobby;

public partial class ActivityConfigNewDock
{
    public void SetData(active_config_new_dock record) { }
}
