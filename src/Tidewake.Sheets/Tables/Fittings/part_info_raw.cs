/*
 * Defines ship parts by id, with the slot they fill, the limits on who may fit them, up to four
 * attributes and their prices.
 */
namespace Tidewake.Sheets;

public sealed class part_info_exceldata : ExcelTable<part_info_raw>;

/// <summary>A part for one of a ship's slots.</summary>
public sealed class part_info_raw
{
    [Key]
    public int id;
    public int slot;
    public string icon = "";

    [TextKey(LOC_TYPE.l_goods)]
    public string name = "";

    [TextKey(LOC_TYPE.l_goods)]
    public string description = "";
    public string analytics_data = "";
    public int exclusive_equipment;
    public int level_limit_min;
    public int level_limit_max;
    /// <summary>
    /// These three limits are strings without the Integers mark that equipment_raw.ship_type has,
    /// so the declaration does not fix their format.
    /// </summary>
    public string weapon_limit = "";
    public string nation_limit = "";
    public string shiptype_limit = "";

    /// <summary>
    /// An integer, so a row can name no more than one ship.
    /// </summary>
    [RefersTo<ship_info_raw>]
    public int shipid_limit;
    /// <summary>
    /// Each slot runs attribute type, value type, value, and the three must be changed together.
    /// </summary>
    public int attribute1_type;
    public int attribute1_value_type;
    public float attribute1_value;
    public int attribute2_type;
    public int attribute2_value_type;
    public float attribute2_value;
    public int attribute3_type;
    public int attribute3_value_type;
    public float attribute3_value;
    public int attribute4_type;
    public int attribute4_value_type;
    public float attribute4_value;
    public int price_type;
    public int price_value;
    public int price2_type;
    public int price2_value;
    public int sale_type;
    public int sale_value;
}
