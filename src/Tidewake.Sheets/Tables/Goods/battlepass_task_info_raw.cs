/*
 * Schedules battle pass tasks by week and order, and carries a pool number that several
 * battlepass_task_pool_raw rows can share.
 */
namespace Tidewake.Sheets;

public sealed class battlepass_task_info_exceldata : ExcelTable<battlepass_task_info_raw>;

/// <summary>A weekly task of the battle pass.</summary>
public sealed class battlepass_task_info_raw
{
    [Key]
    public int id;
    public int battlepass_task_id;
    public int week;
    public int order;
    public int type;
    public int battlepass_task_pool_id;
    public int reward_point;
    public int limit;
    public string analytics_name = "";
}
