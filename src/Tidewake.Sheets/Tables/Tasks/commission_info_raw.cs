/*
 * Describes a commission: the level range, the number and kind of ships it asks for, its duration
 * and its reward.
 */
namespace Tidewake.Sheets;

public sealed class commission_info_exceldata : ExcelTable<commission_info_raw>;

/// <summary>A timed mission for idle ships.</summary>
public sealed class commission_info_raw
{
    [Key]
    public int id;

    [TextKey(LOC_TYPE.l_task)]
    public string title = "";
    public int quality;
    public int need_min_level;
    public int need_max_level;
    public int ship_amount;
    public int ship_levle;

    /// <summary>
    /// Text marked Integers, as is ship_type, unlike the plain number columns around them.
    /// </summary>
    [Integers]
    public string ship_nation = "";

    [Integers]
    public string ship_type = "";
    public int probability;
    public int reward;
    public int completion_time;
}
