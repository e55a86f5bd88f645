namespace Tidewake.Game.Lobby;

/// <summary>
/// Rewards for recharging on several days. The lists run in parallel: a step with a <c>TotalDays</c> of 0 is tied to
/// one day of the series, the others need that many recharge days.
/// </summary>
public class ActivityConfigRechargeSeries
{
    public ActivityConfigBase Config = new();
    public List<uint> NeedValue = [];
    public List<ActivityConfigReward> Rewards = [];
    public List<int> RewardIds = [];

    /// <summary>Non-zero where a missed day may be made up.</summary>
    public List<uint> Resign = [];
    public List<uint> TotalDays = [];

    public void SetData(active_config_recharge_series message)
    {
        Config = KindMessages.Header(message.BaseInfo);
        NeedValue = message.NeedValue.ToList();
        Resign = message.Resign.ToList();
        TotalDays = message.TotalDay.ToList();
        Rewards = KindMessages.RewardList(message.Rewards);
        RewardIds = [.. Rewards.Select(reward => reward.RewardId)];
    }
}
