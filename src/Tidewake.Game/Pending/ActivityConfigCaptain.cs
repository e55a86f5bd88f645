namespace Tidewake.Game.Lobby;

public partial class ActivityConfigCaptain
{
    public void SetData(active_config_captain record) { }
}
