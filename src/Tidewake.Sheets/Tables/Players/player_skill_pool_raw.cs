namespace Tidewake.Sheets;

public sealed class player_skill_pool_exceldata : ExcelTable<player_skill_pool_raw>;

/// <summary>A skill's chance in a pool.</summary>
public sealed class player_skill_pool_raw
{
    public int id;

    [RefersTo<player_skill_raw>]
    public int player_skill_id;
    public int prob;
}
