namespace Tidewake.Sheets;

public sealed class checkin_reward_exceldata : ExcelTable<checkin_reward_raw>;

/// <summary>A day of a check-in calendar, in sheet order.</summary>
public sealed class checkin_reward_raw
{
    public int id;
    public int index;

    [RefersTo<reward_info_raw>(nameof(reward_info_raw.reward_id))]
    public int reward_id;
    public int vip_level;
    public int vip_extra;
}
