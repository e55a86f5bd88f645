namespace Tidewake.Sheets;

public sealed class levelup_info_exceldata : ExcelTable<levelup_info_raw>;

/// <summary>A player level and the experience that leads on from it.</summary>
public sealed class levelup_info_raw
{
    [Key]
    public int level;
    public int exp;
    public int max_action_pve;
    public int max_action_pvp;
    public int rank_id;
    public string rank_name = "";
    public string rank_icon = "";
    public int is_announced;
}
