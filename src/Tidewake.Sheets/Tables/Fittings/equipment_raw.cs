/*
 * Defines equipment by id and ties it to an experience curve, to its next rarity and to lists of
 * materials.
 */
namespace Tidewake.Sheets;

public sealed class equipment_exceldata : ExcelTable<equipment_raw>;

/// <summary>A piece of equipment.</summary>
public sealed class equipment_raw
{
    [Key]
    public int id;
    public string name = "";
    public string icon = "";
    public int rarity;
    public int rarity_sub;
    public int level_max;

    /// <summary>
    /// Names a whole curve, not a row: equipLevel_raw is keyed by curve and level, so curve 3
    /// covers (3, 1), (3, 2) and so on.
    /// </summary>
    [RefersTo<equipLevel_raw>(nameof(equipLevel_raw.exp_curve_id))]
    public int exp_curve;

    /// <summary>
    /// Kept as a string but marked Integers, so an edit must keep it a list of whole numbers.
    /// </summary>
    [Integers]
    public string ship_type = "";
    public int slot_type;
    public int value1_id;
    public float value1_data;
    public float value1_levelup;
    public int value2_id;
    public float value2_data;
    public float value2_levelup;
    public int value3_id;
    public float value3_data;
    public float value3_levelup;
    public int is_rarity_max;

    /// <summary>
    /// Points back into this same sheet, so upgrades form a chain from row to row.
    /// </summary>
    [RefersTo<equipment_raw>]
    public int next_rarity_id;

    [Integers]
    public string material1 = "";

    [Integers]
    public string equipment_1 = "";

    [Integers]
    public string equipment_2 = "";

    [Integers]
    public string equipment_3 = "";
    public int money_type;
    public int money_value;
    public int price;
    public int equip_code;
}
