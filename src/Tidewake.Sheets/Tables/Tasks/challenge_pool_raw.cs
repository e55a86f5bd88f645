namespace Tidewake.Sheets;

public sealed class challenge_pool_exceldata : ExcelTable<challenge_pool_raw>;

/// <summary>A task's weight in a challenge pool.</summary>
public sealed class challenge_pool_raw
{
    public int id;
    public int pool_id;

    [RefersTo<task_info_raw>]
    public int task_id;
    public int weight;
}
