namespace Tidewake.Game.Lobby;

public partial class ActivityConfigNotice
{
    public void SetData(active_config_notice record) { }

    public ActivityConfigBase Config = new();
}
