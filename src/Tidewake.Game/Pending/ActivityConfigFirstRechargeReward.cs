namespace Tidewake.Game.Lobby;

public partial class ActivityConfigFirstRechargeReward
{
    public void SetData(active_config_recharge_reward record) { }
}
