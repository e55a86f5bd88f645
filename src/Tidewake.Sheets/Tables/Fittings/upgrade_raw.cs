/*
 * Defines the gains and costs of each reform step, addressed by reform type, tier and step
 * together.
 */
namespace Tidewake.Sheets;

public sealed class upgrade_exceldata : ExcelTable<upgrade_raw>;

/// <summary>A reform step. Tiers and steps are looked up by position, so both count from 1 in order.</summary>
public sealed class upgrade_raw
{
    [Key]
    public int upgradeType;

    /// <summary>
    /// Tiers count from 1 again within each upgradeType, so a gap or reordering would shift lookups
    /// by position.
    /// </summary>
    [Key, CountsFromOne(nameof(upgradeType))]
    public int ship_level;

    /// <summary>
    /// Steps restart for each type and tier: after steps 1, 2, 3 of tier 1, tier 2 begins at 1
    /// again.
    /// </summary>
    [Key, CountsFromOne(nameof(upgradeType), nameof(ship_level))]
    public int upgradeLevel;
    public int propType1;
    public float propValue1;
    public int prop1_percentage;
    public int propType2;
    public float propValue2;
    public int prop2_percentage;
    public int propType3;
    public float propValue3;
    public int prop3_percentage;
    public int propType4;
    public float propValue4;
    public int prop4_percentage;

    [RefersTo<item_info_raw>]
    public int cost_item;
    public int cost_num;
    public int cost_silver;
    public int cost_gold;
    public string icon = "";

    [TextKey(LOC_TYPE.l_ShipInfo)]
    public string desc = "";
}
