/*
 * Holds the stages of a ship collection as two lists, needs and rewards, that belong together by
 * index: reward 0 is earned by meeting need 0.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Rewards for owning so many ships of a type and level, stage by stage.</summary>
public class ActivityConfigCollectShip
{
    public ActivityConfigBase ConfigBase = new();
    public List<ActivityConfigCollectShipItem> ShipItems = [];
    public List<ActivityConfigReward> Rewards = [];

    public ActivityConfigCollectShip SetData(active_config_collect_ship message)
    {
        ConfigBase = new ActivityConfigBase();
        ConfigBase.SetData(message.BaseInfo ?? new active_config_base());
        ShipItems = [];
        foreach (var need in message.Needs)
        {
            var item = new ActivityConfigCollectShipItem();
            item.SetData(need);
            ShipItems.Add(item);
        }
        // Filled from a list of its own in the message, so its length may differ from ShipItems;
        // check the index before pairing them.
        Rewards = [];
        foreach (var entry in message.Rewards)
        {
            var reward = new ActivityConfigReward();
            reward.SetData(entry);
            Rewards.Add(reward);
        }
        return this;
    }
}
