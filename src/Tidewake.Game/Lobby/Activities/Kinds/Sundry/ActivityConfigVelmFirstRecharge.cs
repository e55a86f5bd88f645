namespace Tidewake.Game.Lobby;

/// <summary>The reward of the player's first store purchase, with its own button and panel.</summary>
public class ActivityConfigVelmFirstRecharge
{
    public ActivityConfigBase BaseConfig = new();
    public ActivityConfigReward ActivityReward = new();
    public int Price;

    public void SetData(active_config_first_recharge message)
    {
        BaseConfig = KindMessages.Header(message.BaseInfo);
        ActivityReward = KindMessages.Reward(message.Reward);
        Price = (int)message.Price;
    }
}
