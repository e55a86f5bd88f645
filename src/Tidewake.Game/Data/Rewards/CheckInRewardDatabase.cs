/*
 * Builds one CheckInRewardInfo per sheet row, in row order, which CheckInRewardDataManager takes
 * over once the asset is loaded.
 */
namespace Tidewake.Game.Data;

public class CheckInRewardDatabase() : SheetData(typeof(checkin_reward_exceldata))
{
    public List<CheckInRewardInfo> SerializableCheckInRewardInfoData;

    protected override void Import() =>
        SerializableCheckInRewardInfoData = Rows<checkin_reward_raw>().ConvertAll(row => new CheckInRewardInfo(row));
}
