namespace Tidewake.Game.Lobby;

/// <summary>Reads the rewards and headers that every kind builds alike.</summary>
internal static class KindMessages
{
    /// <summary>An absent reward reads as an empty one.</summary>
    public static ActivityConfigReward Reward(active_config_reward? message)
    {
        var reward = new ActivityConfigReward();
        reward.SetData(message ?? new active_config_reward());
        return reward;
    }

    public static List<ActivityConfigReward> RewardList(IEnumerable<active_config_reward> messages) =>
        [.. messages.Select(Reward)];

    /// <summary>A new header, registered with the manager; an absent one reads as empty.</summary>
    public static ActivityConfigBase Header(active_config_base? message)
    {
        var header = new ActivityConfigBase();
        header.SetData(message ?? new active_config_base());
        return header;
    }
}
