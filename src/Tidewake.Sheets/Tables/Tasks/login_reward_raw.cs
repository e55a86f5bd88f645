/*
 * Ties each login day of a month to its reward.
 */
namespace Tidewake.Sheets;

public sealed class login_reward_exceldata : ExcelTable<login_reward_raw>;

/// <summary>The reward of a login day.</summary>
public sealed class login_reward_raw
{
    public int accumulate;
    public int month;
    public int serial_no;

    /// <summary>
    /// Counts from one within each month, in any row order: 3, 1, 2 will do.
    /// </summary>
    [CountsFromOne(nameof(month), AnyOrder = true)]
    public int need_day;

    [RefersTo<reward_info_raw>(nameof(reward_info_raw.reward_id))]
    public int reward_id;
}
