namespace Tidewake.Game.Lobby;

public partial class ActivityConfigRechargeTotal
{
    public void SetData(active_config_recharge_total record) { }

    public ActivityConfigBase Config = new();
    public List<uint> NeedValue = [];
}
