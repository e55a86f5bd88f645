namespace Tidewake.Game.Lobby;

/// <summary>The reward of one rank of a drop activity.</summary>
public class ActivityConfigDropDownRewards
{
    public int Rank;
    public ActivityConfigReward Reward = new();

    public void SetData(active_config_dropdown_rewards message)
    {
        Rank = (int)message.Rank;
        Reward = KindMessages.Reward(message.Rewards);
    }
}
