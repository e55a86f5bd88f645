namespace Tidewake.Sheets;

public sealed class player_skill_num_draw_exceldata : ExcelTable<player_skill_num_draw_raw>;

/// <summary>The pools used on a numbered draw.</summary>
public sealed class player_skill_num_draw_raw
{
    public int num;
    public int normal_id;
    public int enhance_id;
    public int more_enhance_id;
}
