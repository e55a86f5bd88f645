/*
 * Describes one scheduled push a row; push_id is separate from the row's own id, and its four
 * times are text.
 */
namespace Tidewake.Sheets;

public sealed class system_push_exceldata : ExcelTable<system_push_raw>;

/// <summary>A scheduled push notification.</summary>
public sealed class system_push_raw
{
    public int id;
    public string start_time = "";
    public string end_time = "";
    public string loop_time = "";
    public string push_time = "";
    public int level_limit;
    public int fleet_limit;
    public int push_id;
}
