/*
 * Declares a row of the goods that refreshing shops offer, tied to its shop by the plain number
 * shop_id.
 */
namespace Tidewake.Sheets;

public sealed class fresh_shop_item_exceldata : ExcelTable<fresh_shop_item_raw>;

/// <summary>Goods that a refreshing shop may offer.</summary>
public sealed class fresh_shop_item_raw
{
    public int shop_id;
    public int goods_id;

    /// <summary>
    /// Names its column because the entries of one reward share reward_id, so one value here can
    /// lead to several rows.
    /// </summary>
    [RefersTo<reward_info_raw>(nameof(reward_info_raw.reward_id))]
    public int reward_id;
    public int money_type;
    public int price;
    public int prob;
    public int goods_max;
    public int stock;

    [TextKey(LOC_TYPE.l_goods)]
    public string good_desc = "";

    [TextKey(LOC_TYPE.l_goods)]
    public string shopitem_des = "";
    public int price_des;
    public int goods_rarity;
}
