namespace Tidewake.Sheets;

public sealed class battlepass_task_pool_exceldata : ExcelTable<battlepass_task_pool_raw>;

/// <summary>A task in a battle pass pool.</summary>
public sealed class battlepass_task_pool_raw
{
    [Key]
    public int id;
    public int battlepass_task_pool_id;
    public int task_id;
}
