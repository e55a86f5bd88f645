/*
 * Lists tutorials by id, with trigger, level and reward columns that are plain integers without
 * reference marks.
 */
namespace Tidewake.Sheets;

public sealed class tutorial_exceldata : ExcelTable<tutorial_raw>;

/// <summary>A tutorial and what starts it.</summary>
public sealed class tutorial_raw
{
    [Key]
    public int id;
    public int replace_id;
    public int trigger_type;
    public int prev_id;
    public int level;
    public int reward_id;
}
