/*
 * Holds the tech skills with their costs, their requirements and the bonuses they give. An id may
 * stand on several rows, so it does not single out one row, and whoever reads a skill must take
 * all its rows together.
 */
namespace Tidewake.Sheets;

public sealed class ship_tech_skill_exceldata : ExcelTable<ship_tech_skill_raw>;

/// <summary>A tech skill's costs, requirements and bonuses. Rows of one id add up their bonuses.</summary>
public sealed class ship_tech_skill_raw
{
    public int id;

    [RefersTo<ship_tech_raw>]
    public int tech_id;
    public string tech_skill_name = "";
    public string tech_skill_icon = "";
    public int ship_type;
    public int user_lv;
    public int max_lv;

    [RefersTo<item_info_raw>]
    public int need_itemid;
    public int need_item_num;
    public int need_itemadd;
    public int buy_price_kind;
    public int buy_price;
    public int costadd;
    /// <summary>
    /// A row has two bonus slots, so a third bonus for the same skill needs another row with the
    /// same id.
    /// </summary>
    public int attr1;
    public int attr1_type;
    public float attr1_value;
    public float attr1_add;
    public int attr2;
    public int attr2_type;
    public float attr2_value;
    public float attr2_add;
    public int power;
    public int powreradd;
    public int prerequisite_01;
    public int prerequisite_02;
    public int tech_line;
    public int tech_level;
    public int techtime;
    public int techtime_add;
    public string techinfo = "";
}
