namespace Tidewake.Game.Lobby;

public partial class ActivityConfigRechargeDaily
{
    public void SetData(active_config_recharge_everyday record) { }

    public ActivityConfigBase Config = new();
    public List<uint> NeedValue = [];
}
