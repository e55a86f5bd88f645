namespace Tidewake.Game.Lobby;

public partial class ActivityConfigCollectShip
{
    public void SetData(active_config_collect_ship record) { }
}
