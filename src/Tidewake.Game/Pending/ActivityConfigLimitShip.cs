namespace Tidewake.Game.Lobby;

public partial class ActivityConfigLimitShip
{
    public void SetData(active_config_limit_ship record) { }
}
