/*
 * Makes one RewardData per sheet row; RewardDataManager groups them by id afterwards.
 */
namespace Tidewake.Game.Data;

public class RewardDatabase() : SheetData(typeof(reward_info_exceldata))
{
    public List<RewardData> SerializableRewardData;

    protected override void Import() =>
        SerializableRewardData = Rows<reward_info_raw>().ConvertAll(row => new RewardData(row));
}
