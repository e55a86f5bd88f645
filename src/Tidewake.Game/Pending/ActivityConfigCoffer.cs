namespace Tidewake.Game.Lobby;

public partial class ActivityConfigCoffer
{
    public void SetData(active_config_coffer record) { }
}
