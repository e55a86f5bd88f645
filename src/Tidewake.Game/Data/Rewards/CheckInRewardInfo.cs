namespace Tidewake.Game.Data;

/// <summary>The reward of one day of a check-in period.</summary>
public class CheckInRewardInfo(checkin_reward_raw row)
{
    public int Id = row.id;
    public int Index = row.index;
    public int RewardId = row.reward_id;

    /// <summary>The VIP level from which the reward is doubled; 0 for never.</summary>
    public int VipLevel = row.vip_level;
    public int VipExtra = row.vip_extra;
}
