/*
 * Gives the l_task text key for a condition, beside the type, value and battle limit that go with
 * it.
 */
namespace Tidewake.Sheets;

public sealed class task_text_exceldata : ExcelTable<task_text_raw>;

/// <summary>The text of a task line's condition.</summary>
public sealed class task_text_raw
{
    [Key]
    public int id;
    public int type;
    public int value;
    public int battle_times_limit;

    [TextKey(LOC_TYPE.l_task)]
    public string loc_id = "";
    public string analytics_name = "";
}
