/*
 * Describes one article on permanent sale a row, keyed by its own id and not by the item sold.
 */
namespace Tidewake.Sheets;

public sealed class shop_info_exceldata : ExcelTable<shop_info_raw>;

/// <summary>Goods that are always on sale.</summary>
public sealed class shop_info_raw
{
    [Key]
    public int id;
    public int shop_type;

    [RefersTo<item_info_raw>]
    public int item_id;

    /// <summary>
    /// Sits beside item_id as a second link; this one matches a column that several reward entries
    /// can share.
    /// </summary>
    [RefersTo<reward_info_raw>(nameof(reward_info_raw.reward_id))]
    public int reward_id;
    public int buy_price_kind;
    public int buy_price;
    public int group_num;

    [TextKey(LOC_TYPE.l_goods)]
    public string good_name = "";

    [TextKey(LOC_TYPE.l_goods)]
    public string good_des = "";
    public int canbuy;
}
