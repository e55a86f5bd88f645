namespace Tidewake.Game.Lobby;

public partial class ActivityConfigExchangeDaily
{
    public void SetData(active_config_exchange_everyday record) { }
}
