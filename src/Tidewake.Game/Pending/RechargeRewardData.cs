/*
 * Recharge product data; GoogleMoney and GrowthRewardId can be assigned, while XYMoney is computed
 * and read-only.
 */
namespace Tidewake.Game.Data;

public partial class RechargeRewardData
{
    public string GoogleMoney = "";
    public int GrowthRewardId;

    public string XYMoney => "";
}
