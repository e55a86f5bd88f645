namespace Tidewake.Sheets;

public sealed class raid_type_reward_exceldata : ExcelTable<raid_type_reward_raw>;

/// <summary>The reward for collecting stars in a chapter.</summary>
public sealed class raid_type_reward_raw
{
    [RefersTo<raid_type_raw>]
    public int type_id;
    public int star_amount;

    [RefersTo<reward_info_raw>(nameof(reward_info_raw.reward_id))]
    public int reward_id;
}
