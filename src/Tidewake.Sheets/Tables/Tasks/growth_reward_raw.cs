/*
 * Ties a threshold, need_val under a reward_type, to a reward looked up by the reward_id column of
 * reward_info_raw.
 */
namespace Tidewake.Sheets;

public sealed class growth_reward_exceldata : ExcelTable<growth_reward_raw>;

/// <summary>A reward for reaching a threshold.</summary>
public sealed class growth_reward_raw
{
    [Key]
    public int id;
    public int reward_type;
    public string name = "";
    public int need_val;

    [RefersTo<reward_info_raw>(nameof(reward_info_raw.reward_id))]
    public int reward_id;
    public int mail_id;
}
