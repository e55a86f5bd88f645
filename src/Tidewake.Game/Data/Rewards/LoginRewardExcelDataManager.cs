/*
 * Hands out the login reward list of the loaded database; callers get that same list, not a copy.
 */
namespace Tidewake.Game.Data;

public partial class LoginRewardExcelDataManager : IDataManager<LoginRewardExcelDataManager, LoginRewardDatabase>
{
    private List<LoginRewardInfo> mLoginRewarList = [];

    public List<LoginRewardInfo> LoginRewardList => mLoginRewarList;

    protected override void OnLoaded(LoginRewardDatabase asset) =>
        mLoginRewarList = asset.SerializableLoginRewardInfoData;
}
