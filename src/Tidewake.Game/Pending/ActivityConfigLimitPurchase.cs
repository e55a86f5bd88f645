namespace Tidewake.Game.Lobby;

public partial class ActivityConfigLimitPurchase
{
    public ActivityConfigBase BaseConfig = new();
    public int RechargeNeedValue;
    public ActivityConfigReward Rewards = new();

    public void SetData(active_config_limit_purchase record) { }

    public bool IsCanShow(List<ActivityConfigLimitPurchase> offers) => false;
}
