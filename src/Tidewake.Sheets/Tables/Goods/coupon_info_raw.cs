/*
 * Defines coupons by id, each with a discount type and value, a money type and a ship tier range.
 */
namespace Tidewake.Sheets;

public sealed class coupon_info_exceldata : ExcelTable<coupon_info_raw>;

/// <summary>The discount of a coupon.</summary>
public sealed class coupon_info_raw
{
    [Key]
    public int id;
    public string des = "";
    public int money_type;
    public int discount_type;
    public float discount_value;
    public int ship_tier_min;
    public int ship_tier_max;
}
