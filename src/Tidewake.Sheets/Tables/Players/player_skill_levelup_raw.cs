namespace Tidewake.Sheets;

public sealed class player_skill_levelup_exceldata : ExcelTable<player_skill_levelup_raw>;

/// <summary>The cost of a skill level, by rarity.</summary>
public sealed class player_skill_levelup_raw
{
    public int rarity_id;

    [CountsFromOne(nameof(rarity_id), AnyOrder = true)]
    public int level;
    public int level_cost;
    public int level_price;
}
