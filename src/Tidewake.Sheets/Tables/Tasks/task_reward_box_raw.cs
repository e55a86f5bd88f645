namespace Tidewake.Sheets;

public sealed class task_reward_box_exceldata : ExcelTable<task_reward_box_raw>;

/// <summary>A reward box of the challenge board.</summary>
public sealed class task_reward_box_raw
{
    [Key]
    public int id;
    public int box_type;
    public int reward;
    public int task_point;
    public string analytics_name = "";
}
