namespace Tidewake.Game.Lobby;

public partial class ActivityConfigVelmFirstRecharge
{
    public void SetData(active_config_first_recharge record) { }
}
