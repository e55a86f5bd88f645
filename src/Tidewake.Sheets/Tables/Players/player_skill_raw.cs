/*
 * Describes a skill apart from its levels, whose effects are rows of player_skill_effect_raw;
 * pools refer to this table through player_skill_id.
 */
namespace Tidewake.Sheets;

public sealed class player_skill_exceldata : ExcelTable<player_skill_raw>;

/// <summary>A skill of a player or commander.</summary>
public sealed class player_skill_raw
{
    public int id;
    public int rarity;
    public int max_level;
    public int type;
    public int sell_price;
    public int price_type;
    public int show_type_id;

    [TextKey(LOC_TYPE.l_player_skill)]
    public string name_loc = "";

    [TextKey(LOC_TYPE.l_player_skill)]
    public string desc = "";
}
