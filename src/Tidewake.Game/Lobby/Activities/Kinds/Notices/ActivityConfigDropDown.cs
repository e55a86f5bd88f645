/*
 * Turns the server's drop message into a header, the rank rewards in the order sent and a battle
 * filter, all replaced on each SetData.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A drop activity with rewards by rank.</summary>
public class ActivityConfigDropDown
{
    public ActivityConfigBase BaseConfig = new();
    public ActivityDropDownData Data = new();
    public List<ActivityConfigDropDownRewards> Rewards = [];

    public void SetData(active_config_dropdown_item message)
    {
        BaseConfig = KindMessages.Header(message.BaseInfo);
        Rewards = [];
        foreach (var entry in message.Rewards)
        {
            var reward = new ActivityConfigDropDownRewards();
            reward.SetData(entry);
            Rewards.Add(reward);
        }
        // A new object, because its SetData returns early on a null message and would leave the
        // previous filter in place.
        Data = new ActivityDropDownData();
        Data.SetData(message.Data);
    }
}
