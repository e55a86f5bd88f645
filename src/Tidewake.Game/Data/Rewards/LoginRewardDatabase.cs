/*
 * Converts the login reward rows to LoginRewardInfo objects, one for one and in order.
 */
namespace Tidewake.Game.Data;

public class LoginRewardDatabase() : SheetData(typeof(login_reward_exceldata))
{
    public List<LoginRewardInfo> SerializableLoginRewardInfoData;

    protected override void Import() =>
        SerializableLoginRewardInfoData = Rows<login_reward_raw>().ConvertAll(row => new LoginRewardInfo(row));
}
