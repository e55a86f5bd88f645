/*
 * Describes fleet level unlocks, with two numeric values, matching string columns and l_common
 * text keys for name and description.
 */
namespace Tidewake.Sheets;

public sealed class fleet_reward_exceldata : ExcelTable<fleet_reward_raw>;

/// <summary>What a fleet level unlocks.</summary>
public sealed class fleet_reward_raw
{
    /// <summary>
    /// The level is the key, not id.
    /// </summary>
    [Key]
    public int level;
    public int id;
    public float value;
    public float value2;

    [TextKey(LOC_TYPE.l_common)]
    public string name = "";

    [TextKey(LOC_TYPE.l_common)]
    public string desc = "";
    public string value_string = "";
    public string value2_string = "";
    public string building_lv = "";
}
