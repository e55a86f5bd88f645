namespace Tidewake.Game.Lobby;

public partial class ActivityConfigLimitPurchase
{
    public ActivityConfigBase BaseConfig = new();
    public int RechargeNeedValue;
    public ActivityConfigReward Rewards = new();
}
