namespace Tidewake.Game.Lobby;

/// <summary>
/// Rewards, and a rebate, for one currency spent over the activity. Step i is reached at <c>NeedValue</c>[i] and
/// pays <c>Rewards</c>[i].
/// </summary>
public class ActivityConfigConsumeTotal
{
    public ActivityConfigBase Config = new();
    public int MoneyType;
    public List<uint> NeedValue = [];
    public List<ActivityConfigReward> Rewards = [];

    /// <summary>Percent of the spending paid back.</summary>
    public int Rebate;
    public int MaxRebate;

    public void SetData(active_config_consume_total message)
    {
        Config = KindMessages.Header(message.BaseInfo);
        MoneyType = (int)message.MoneyType;
        NeedValue = message.NeedValue.ToList();
        Rewards = KindMessages.RewardList(message.Rewards);
        Rebate = (int)message.Rebate;
        MaxRebate = (int)message.RebateMax;
    }
}
