/*
 * Turns the recharge sheet into a list in row order, keeping rows that repeat an id or amount.
 */
namespace Tidewake.Game.Data;

public class RechargeRewardDatabase() : SheetData(typeof(recharge_reward_exceldata))
{
    public List<RechargeRewardData> SerializableRechargeRewardData;

    protected override void Import() =>
        SerializableRechargeRewardData = Rows<recharge_reward_raw>().ConvertAll(row => new RechargeRewardData(row));
}
