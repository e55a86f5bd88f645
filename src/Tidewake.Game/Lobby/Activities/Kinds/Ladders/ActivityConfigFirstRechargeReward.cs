namespace Tidewake.Game.Lobby;

/// <summary>The reward of a first recharge, shown on a picture page.</summary>
public class ActivityConfigFirstRechargeReward
{
    public ActivityConfigBase BaseConfig = new();
    public ActivityConfigReward Reward = new();

    public void SetData(active_config_recharge_reward message)
    {
        BaseConfig = KindMessages.Header(message.BaseInfo);
        Reward = KindMessages.Reward(message.Rewards);
    }
}
