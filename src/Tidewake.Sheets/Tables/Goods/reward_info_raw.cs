/*
 * Holds the entries that make up rewards, one entry a row. Items, shop goods, products and mails
 * refer to reward_id, so changing that number affects every one of these tables.
 */
namespace Tidewake.Sheets;

public sealed class reward_info_exceldata : ExcelTable<reward_info_raw>;

/// <summary>One entry of a reward. A reward's entries share an id.</summary>
public sealed class reward_info_raw
{
    /// <summary>
    /// Repeats by design: three rows with the same reward_id are three entries of one reward, so a
    /// lookup must expect a group.
    /// </summary>
    public int reward_id;
    public int reward_type;
    public int reward_num_min;
    public int reward_num_max;
    public int weights;
    public int item_type;
    public int item_id;
    public int item_amount_min;
    public int item_amount_max;
    public int money_type;
    public int money_amount;
    public string money_icon = "";
    public int exp;
    public int ship_fuel;
    public int skill_id;
    public int skill_amount;
    public int refrom;
    public int useable_time;

    [RefersTo<paint_info_raw>]
    public int paint_id;
    public int paint_time;
    public int exaccount_time;
    public string analytics_name = "";
    public int reward_add_required;
}
