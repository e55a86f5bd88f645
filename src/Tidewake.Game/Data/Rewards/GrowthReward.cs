namespace Tidewake.Game.Data;

/// <summary>A reward for reaching a threshold, such as a time online or a total of purchases.</summary>
public class GrowthReward(growth_reward_raw row)
{
    public int Id = row.id;

    /// <summary>A <see cref="GROWTH_REWARD_TYPE"/>.</summary>
    public int Type = row.reward_type;
    public string NameLocId = row.name;
    public int NeedVal = row.need_val;
    public int RewardId = row.reward_id;
    public int MailId = row.mail_id;
}
