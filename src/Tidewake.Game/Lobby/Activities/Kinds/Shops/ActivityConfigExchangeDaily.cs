namespace Tidewake.Game.Lobby;

/// <summary>
/// An exchange of goods. Row i costs <c>CostNeedCount</c>[i] of <c>CostGoodId</c> and <c>CostNeedCount2</c>[i] of
/// <c>CostGoodId2</c>, gives <c>Rewards</c>[i], at most <c>Times</c>[i] times (0: no limit).
/// </summary>
public class ActivityConfigExchangeDaily
{
    public ActivityConfigBase Config = new();
    public int CostGoodId;
    public List<uint> CostNeedCount = [];
    public List<ActivityConfigReward> Rewards = [];
    public List<uint> Times = [];
    public int CostGoodId2;
    public List<uint> CostNeedCount2 = [];

    public void SetData(active_config_exchange_everyday message)
    {
        Config = KindMessages.Header(message.BaseInfo);
        CostGoodId = (int)message.CostGoodsId;
        CostNeedCount = message.CostGoodsNum.ToList();
        Rewards = KindMessages.RewardList(message.Rewards);
        Times = message.Times.ToList();
        CostGoodId2 = (int)message.CostGoodsId2;
        CostNeedCount2 = message.CostGoodsNum2.ToList();
    }
}
