namespace Tidewake.Sheets;

public sealed class ship_task_exceldata : ExcelTable<ship_task_raw>;

/// <summary>Ties a task to a ship.</summary>
public sealed class ship_task_raw
{
    public int id;
    public int ship_id;
    public int sub_id;
    public int task_id;
}
