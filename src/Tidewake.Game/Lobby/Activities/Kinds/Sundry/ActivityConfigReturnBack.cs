/*
 * Pairs the activity's header with its one reward; SetData converts both through KindMessages and
 * returns the object for chaining.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A reward for a player who comes back.</summary>
public class ActivityConfigReturnBack
{
    public ActivityConfigBase BaseConfig = new();
    public ActivityConfigReward reward = new();

    public ActivityConfigReturnBack SetData(active_config_return_back message)
    {
        BaseConfig = KindMessages.Header(message.BaseInfo);
        reward = KindMessages.Reward(message.Rewards);
        return this;
    }
}
