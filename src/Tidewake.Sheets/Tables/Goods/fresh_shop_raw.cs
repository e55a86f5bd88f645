/*
 * Holds one refreshing shop a row as plain data; start_time and end_time are text, so a reader has
 * to parse them before comparing times.
 */
namespace Tidewake.Sheets;

public sealed class fresh_shop_exceldata : ExcelTable<fresh_shop_raw>;

/// <summary>A shop whose goods are refreshed.</summary>
public sealed class fresh_shop_raw
{
    public int id;
    public int type;
    public int ShopShowType;
    public string start_time = "";
    public string end_time = "";
    public int grid_count;
    public int cd;
    public int money_type;
    public int price;
    public int price_add;
    public int enable;
    public int banner_id;
}
