namespace Tidewake.Game.Lobby;

/// <summary>Rewards for one currency spent on one day. Step i is reached at <c>NeedValue</c>[i] and pays <c>Rewards</c>[i].</summary>
public class ActivityConfigConsumeDaily
{
    public ActivityConfigBase Config = new();
    public int MoneyType;
    public List<uint> NeedValue = [];
    public List<ActivityConfigReward> Rewards = [];
    public List<int> RewardIds = [];

    public void SetData(active_config_consume_everyday message)
    {
        Config = KindMessages.Header(message.BaseInfo);
        MoneyType = (int)message.MoneyType;
        NeedValue = message.NeedValue.ToList();
        Rewards = KindMessages.RewardList(message.Rewards);
        RewardIds = [.. Rewards.Select(reward => reward.RewardId)];
    }
}
