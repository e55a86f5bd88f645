namespace Tidewake.Game.Data;

/// <summary>What a number of days with a login earns.</summary>
public class LoginRewardInfo(login_reward_raw row)
{
    public int Accumulate = row.accumulate;
    public int Month = row.month;
    public int SerialNo = row.serial_no;
    public int NeedDay = row.need_day;
    public int RewardId = row.reward_id;
}
