/*
 * Finds a check-in period by searching the loaded list; the first match wins and an unknown id
 * gives null.
 */
namespace Tidewake.Game.Data;

public partial class CheckInInfoDataManager : IDataManager<CheckInInfoDataManager, CheckInInfoDatabase>
{
    private List<CheckInInfo> mCheckInInfoList = [];

    public CheckInInfo? GetCheckInInfo(int id) => mCheckInInfoList.Find(period => period.Id == id);

    protected override void OnLoaded(CheckInInfoDatabase asset) => mCheckInInfoList = asset.SerializableCheckInInfoData;
}
