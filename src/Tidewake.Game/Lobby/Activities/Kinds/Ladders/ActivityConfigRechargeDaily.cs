namespace Tidewake.Game.Lobby;

/// <summary>Rewards for the real money recharged on one day. Step i is reached at <c>NeedValue</c>[i] and pays <c>Rewards</c>[i].</summary>
public class ActivityConfigRechargeDaily
{
    public ActivityConfigBase Config = new();
    public List<uint> NeedValue = [];
    public List<ActivityConfigReward> Rewards = [];
    public List<int> RewardIds = [];

    public void SetData(active_config_recharge_everyday message)
    {
        Config = KindMessages.Header(message.BaseInfo);
        NeedValue = message.NeedValue.ToList();
        Rewards = KindMessages.RewardList(message.Rewards);
        RewardIds = [.. Rewards.Select(reward => reward.RewardId)];
    }
}
