namespace Tidewake.Game.Lobby;

public partial class ActivityConfigAttributionConversion
{
    public void SetData(active_config_channel_reward record) { }
}
