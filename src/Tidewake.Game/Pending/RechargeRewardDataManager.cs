/*
 * Singleton lookup of recharge data by product id; null means no entry, so check before reading
 * prices.
 */
namespace Tidewake.Game.Lobby;

public partial class RechargeRewardDataManager : Singleton<RechargeRewardDataManager>
{
    public RechargeRewardData? GetData(string productId) => null;
}
