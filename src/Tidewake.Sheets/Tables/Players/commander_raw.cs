/*
 * Describes one commander a row, keyed by id, with the skills of each level in a text field of its
 * own.
 */
namespace Tidewake.Sheets;

public sealed class commander_exceldata : ExcelTable<commander_raw>;

/// <summary>A commander and the skills on offer at each level.</summary>
public sealed class commander_raw
{
    [Key]
    public int id;
    public string portrait = "";

    [TextKey(LOC_TYPE.l_player_skill)]
    public string commander_name = "";
    public string analytics_name = "";
    public int rarity;
    public int ship_type;
    public int nation;
    public int ship_specify;
    public int start_level;
    public int xp_get;
    /// <summary>
    /// The level is part of the field's name, from 1 to 12, so code that picks by level has to map
    /// the number to a field: level 3 reads skill_level_3. A thirteenth level would need a new
    /// field here.
    /// </summary>
    public string skill_level_1 = "";
    public string skill_level_2 = "";
    public string skill_level_3 = "";
    public string skill_level_4 = "";
    public string skill_level_5 = "";
    public string skill_level_6 = "";
    public string skill_level_7 = "";
    public string skill_level_8 = "";
    public string skill_level_9 = "";
    public string skill_level_10 = "";
    public string skill_level_11 = "";
    public string skill_level_12 = "";
    public int voice;
    public int voicetype;
}
