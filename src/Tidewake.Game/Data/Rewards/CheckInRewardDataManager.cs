/*
 * Keeps the check-in reward rows of the loaded database and filters them by period id on each
 * call; an id without rows gives an empty list.
 */
namespace Tidewake.Game.Data;

public partial class CheckInRewardDataManager : IDataManager<CheckInRewardDataManager, CheckInRewardDatabase>
{
    private List<CheckInRewardInfo> mCheckInRewardList = [];

    /// <summary>The days of a period, in order.</summary>
    public List<CheckInRewardInfo> GetRewardList(int rewardId) => mCheckInRewardList.FindAll(day => day.Id == rewardId);

    protected override void OnLoaded(CheckInRewardDatabase asset) =>
        mCheckInRewardList = asset.SerializableCheckInRewardInfoData;
}
