namespace Tidewake.Game.Lobby;

/// <summary>
/// A ship sold for the ship-task currencies: <c>CostGold</c> of <c>MoneyType</c> plus each further part
/// <c>additionalGold</c>[i] of <c>additionalMoneyType</c>[i].
/// </summary>
public class ActivityConfigShipTaskShopReward
{
    public int MoneyType;
    public int CostGold;

    /// <summary>Its <c>RewardId</c> names the ship.</summary>
    public ActivityConfigReward Reward = new();

    /// <summary>Sent with the purchase.</summary>
    public int Index;
    public List<int> additionalGold = [];
    public List<int> additionalMoneyType = [];
    public int sortID;

    public ActivityConfigShipTaskShopReward SetData(active_config_ship_task_shop_reward message)
    {
        MoneyType = (int)message.MoneyType;
        CostGold = (int)message.CostGold;
        Reward = KindMessages.Reward(message.Reward);
        Index = (int)message.Index;
        sortID = (int)message.SortById;
        additionalGold.Clear();
        additionalGold.AddRange(message.AttachCostGold.Select(value => (int)value));
        additionalMoneyType.Clear();
        additionalMoneyType.AddRange(message.AttachMoneyType.Select(value => (int)value));
        return this;
    }

    public RewardData? GetRewardData() => ShipRewards.GetRewardData(Reward.RewardId);

    public ShipInfo? GetShipInfo() => ShipRewards.GetShipInfo(Reward.RewardId);

    public bool IsContains() => ShipRewards.IsContains(Reward.RewardId);
}
