/*
 * Describes one level of one skill a row, so id repeats and a row is found by id and level
 * together. Each row carries a trigger, six effect slots laid out side by side, and the texts and
 * values of that level. The slots are separate fields and not a list, so a reader has to go
 * through them by name.
 */
namespace Tidewake.Sheets;

public sealed class player_skill_effect_exceldata : ExcelTable<player_skill_effect_raw>;

/// <summary>One level of a skill, with six effect slots.</summary>
public sealed class player_skill_effect_raw
{
    public int id;

    /// <summary>
    /// Levels are numbered from 1 within each id, and the rows may stand in any order: levels 2, 1
    /// and 3 of one skill are complete, while 1 and 3 alone leave a gap.
    /// </summary>
    [CountsFromOne(nameof(id), AnyOrder = true)]
    public int level;
    public int trigger_type;
    public float trigger_value1;
    public float trigger_value2;
    /// <summary>
    /// Starts the first slot of twelve fields, ending with effect_value_1. The suffix ties a slot's
    /// fields together, so a new slot field has to be added six times, with suffixes 1 to 6.
    /// </summary>
    public int effect_type_1;
    public int effect_id_1;
    public float time_1;
    public float crit_1;
    public int item_id_1;
    public float money_extra_1;
    public int weapon_type_1;
    public float life_ratio_1;
    public float damage_1;
    public int ship_type_1;
    public int skill_type_1;
    public int effect_value_1;
    public int effect_type_2;
    public int effect_id_2;
    public float time_2;
    public float crit_2;
    public int item_id_2;
    public float money_extra_2;
    public int weapon_type_2;
    public float life_ratio_2;
    public float damage_2;
    public int ship_type_2;
    public int skill_type_2;
    public int effect_value_2;
    public int effect_type_3;
    public int effect_id_3;
    public float time_3;
    public float crit_3;
    public int item_id_3;
    public float money_extra_3;
    public int weapon_type_3;
    public float life_ratio_3;
    public float damage_3;
    public int ship_type_3;
    public int skill_type_3;
    public int effect_value_3;
    public int effect_type_4;
    public int effect_id_4;
    public float time_4;
    public float crit_4;
    public int item_id_4;
    public float money_extra_4;
    public int weapon_type_4;
    public float life_ratio_4;
    public float damage_4;
    public int ship_type_4;
    public int skill_type_4;
    public int effect_value_4;
    public int effect_type_5;
    public int effect_id_5;
    public float time_5;
    public float crit_5;
    public int item_id_5;
    public float money_extra_5;
    public int weapon_type_5;
    public float life_ratio_5;
    public float damage_5;
    public int ship_type_5;
    public int skill_type_5;
    public int effect_value_5;
    public int effect_type_6;
    public int effect_id_6;
    public float time_6;
    public float crit_6;
    public int item_id_6;
    public float money_extra_6;
    public int weapon_type_6;
    public float life_ratio_6;
    public float damage_6;
    public int ship_type_6;
    public int skill_type_6;
    public int effect_value_6;
    public int rarity;

    [TextKey(LOC_TYPE.l_player_skill)]
    public string name_loc = "";

    [TextKey(LOC_TYPE.l_player_skill)]
    public string overview = "";

    [TextKey(LOC_TYPE.l_player_skill)]
    public string desc = "";
    public float value1;
    public float value2;
    public float value3;
}
