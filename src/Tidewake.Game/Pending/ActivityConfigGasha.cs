namespace Tidewake.Game.Lobby;

public partial class ActivityConfigGasha
{
    public void SetData(active_config_gasha record) { }
}
