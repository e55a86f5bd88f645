/*
 * Defines paints by id: the names of their assets, the ways to buy them, and the attribute and
 * income bonuses they bring.
 */
namespace Tidewake.Sheets;

public sealed class paint_info_exceldata : ExcelTable<paint_info_raw>;

/// <summary>A paint: its look, prices and bonuses.</summary>
public sealed class paint_info_raw
{
    [Key]
    public int id;

    [TextKey(LOC_TYPE.l_common)]
    public string name = "";
    public string analytics_name = "";
    public string prefab_name = "";
    public string diffuse_paint_name = "";
    public string paint_name = "";
    public string gun_paint_name = "";
    public int override_tilling;
    public int lv_limit;
    public int ship_lv_limit;
    public int buy_price_kind;
    public int buy_type;
    public int buy_type_velmora;
    /// <summary>
    /// The three day columns pair by suffix with the buy_price_day columns; buy_day_extra, for
    /// instance, goes with buy_price_day_extra.
    /// </summary>
    public int buy_day;
    public int buy_day_extra;
    public int buy_day_ultra;
    public int buy_price_day;
    public int buy_price_day_extra;
    public int buy_price_day_ultra;

    /// <summary>
    /// A string although it refers to ship ids, whereas part_info_raw.shipid_limit refers to them
    /// with an integer.
    /// </summary>
    [RefersTo<ship_info_raw>]
    public string buy_ship_id = "";
    public int buy_price;
    public int compensation_silver;
    public int compensation_silver_vm;
    /// <summary>
    /// Each of the four slots runs id, value, type; part_info_raw orders its slots differently, so
    /// do not copy columns across by position.
    /// </summary>
    public int attr_id_1;
    public float attr_value_1;
    public int attr_type_1;
    public int attr_id_2;
    public float attr_value_2;
    public int attr_type_2;
    public int attr_id_3;
    public float attr_value_3;
    public int attr_type_3;
    public int attr_id_4;
    public float attr_value_4;
    public int attr_type_4;
    /// <summary>
    /// The silver and honor bonuses have a type column beside them, but the team bonuses do not.
    /// </summary>
    public float silver;
    public int silver_type;
    public float honor;
    public int honor_type;
    public float team_honor;
    public float team_silver;
    public int paint_type;
    public int show_version;
    public int Bullet_type;
}
