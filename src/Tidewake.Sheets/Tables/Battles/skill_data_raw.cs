/*
 * Defines skills by id, each with general casting and targeting columns followed by numbered
 * parameters.
 */
namespace Tidewake.Sheets;

public sealed class skill_data_exceldata : ExcelTable<skill_data_raw>;

/// <summary>A skill of bots and bosses.</summary>
public sealed class skill_data_raw
{
    [Key]
    public int id;
    public string name = "";
    public string description = "";
    public int passive;
    public int type;
    public string skill_effect = "";
    public int cast_time;
    public int spend_power_per;
    public int spend_power_val;
    public int target_type;
    public int range_type;
    public int range_value;
    /// <summary>
    /// Both buff columns are plain integers with no RefersTo mark, so the declaration names no
    /// target table.
    /// </summary>
    public int attach_buff_1;
    public int attach_buff_2;
    public float parameter0;
    public float parameter1;
    public float parameter2;
    public float parameter3;
    public float parameter4;
    /// <summary>
    /// An integer, unlike parameter0 to parameter4, so it cannot hold a fraction.
    /// </summary>
    public int parameter5;
}
