namespace Tidewake.Game.Lobby;

public partial class ActivityConfigRechargeSeries
{
    public void SetData(active_config_recharge_series record) { }
}
