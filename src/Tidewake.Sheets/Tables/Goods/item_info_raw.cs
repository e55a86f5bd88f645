/*
 * Describes one item a row, keyed by id, which other tables such as recipes, shop goods and ship
 * tiers refer to. An item can itself lead to an effect or to a reward.
 */
namespace Tidewake.Sheets;

public sealed class item_info_exceldata : ExcelTable<item_info_raw>;

/// <summary>An item. The cool-down includes the time that its effect lasts.</summary>
public sealed class item_info_raw
{
    [Key]
    public int id;
    public int type;
    public int sub_tpye;
    public string description = "";
    public string name = "";
    public string analytics_name = "";
    public string icon = "";
    public int stack_max;
    public int sell_price_kind;
    public int sell_price;

    [RefersTo<effects_info_raw>]
    public int effect_id;
    public int resource_id;
    public int CD;

    /// <summary>
    /// Matches the shared reward_id column, so one item can yield several reward entries.
    /// </summary>
    [RefersTo<reward_info_raw>(nameof(reward_info_raw.reward_id))]
    public int reward_id;

    [TextKey(LOC_TYPE.l_goods)]
    public string button_writte = "";
    public int tab_id;
    public int sort_id;
}
