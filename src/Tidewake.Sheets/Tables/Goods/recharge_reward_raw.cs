/*
 * Describes one product a row, with its gold, its prices and links to a growth reward and an
 * ordinary reward. The money fields are strings, so they need parsing before any arithmetic.
 */
namespace Tidewake.Sheets;

public sealed class recharge_reward_exceldata : ExcelTable<recharge_reward_raw>;

/// <summary>A product sold for real money.</summary>
public sealed class recharge_reward_raw
{
    public int gold;
    public string money = "";
    public string google_money = "";
    public string sub_money = "";
    public int is_item;

    [TextKey(LOC_TYPE.l_common)]
    public string name_loc = "";
    public string xy_money = "";
    public int reward_gold;

    /// <summary>
    /// Names no column, unlike reward_id below, which matches a column shared by several rows.
    /// </summary>
    [RefersTo<growth_reward_raw>]
    public int growth_reward_id;

    [RefersTo<reward_info_raw>(nameof(reward_info_raw.reward_id))]
    public int reward_id;
    public int type;
    public int active_time;
    public int jump_id;
    public int jump_parameter;
}
