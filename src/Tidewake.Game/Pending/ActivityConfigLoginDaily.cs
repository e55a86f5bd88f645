namespace Tidewake.Game.Lobby;

public partial class ActivityConfigLoginDaily
{
    public void SetData(active_config_login_everyday record) { }
}
