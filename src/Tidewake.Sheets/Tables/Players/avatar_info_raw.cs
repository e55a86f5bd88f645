/*
 * Describes one portrait or frame a row, keyed by id, with its icons, price, unlock condition and
 * silver compensation; tab_type and type are separate fields and not interchangeable.
 */
namespace Tidewake.Sheets;

public sealed class avatar_info_exceldata : ExcelTable<avatar_info_raw>;

/// <summary>A portrait or portrait frame.</summary>
public sealed class avatar_info_raw
{
    [Key]
    public int id;

    [TextKey(LOC_TYPE.l_goods)]
    public string name = "";
    public string head_icon = "";
    public string body_icon = "";
    public int icon_sex;
    public int money_type;
    public int money_price;
    public int compensation_silver;
    public int compensation_silver_vm;
    public int unlock_type;
    public int unlock_value;

    /// <summary>
    /// Belongs to the l_common texts, whereas name belongs to l_goods, so a key moved between the
    /// two fields needs its text moved too.
    /// </summary>
    [TextKey(LOC_TYPE.l_common)]
    public string unlock_des = "";
    public int main_menu;
    public int tab_type;
    public int type;
    public int special_voice;
    public int show_version;
    public int show_hided_avatar;
    public string analytics_name = "";
}
