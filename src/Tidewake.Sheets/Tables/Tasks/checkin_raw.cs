/*
 * Ties a number of check-in days to a reward, which is looked up by the reward_id column of
 * reward_info_raw.
 */
namespace Tidewake.Sheets;

public sealed class checkin_exceldata : ExcelTable<checkin_raw>;

/// <summary>A reward for days checked in.</summary>
public sealed class checkin_raw
{
    public int id;
    public int month;
    public int serial_no;
    public int is_continuity;
    public int need_day;

    [RefersTo<reward_info_raw>(nameof(reward_info_raw.reward_id))]
    public int reward_id;
}
