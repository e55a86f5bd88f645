/*
 * Defines the active skills: how each is shown, up to two effects from effects_info_raw, its
 * timing, and its battle command settings.
 */
namespace Tidewake.Sheets;

public sealed class ship_skill_exceldata : ExcelTable<ship_skill_raw>;

/// <summary>An active skill of a ship. The cool-down includes the time that its effect lasts.</summary>
public sealed class ship_skill_raw
{
    [Key]
    public int id;
    public int type;
    public string name = "";
    public string analytics_name = "";
    public string description = "";
    public string battle_hint = "";
    public string icon = "";
    public string effect_prefab = "";

    [RefersTo<effects_info_raw>]
    public int effect_id_1;

    [RefersTo<effects_info_raw>]
    public int effect_id_2;
    /// <summary>
    /// Counted from the start of the effect, not from its end: a cd of 30 with an effect of 10
    /// leaves 20 to wait afterwards.
    /// </summary>
    public float cd;
    public int target_type;
    public float fog_interval;
    public int fog_time_a;
    public float fog_time_b;
    public int camera_type;
    public int if_battlecommand;
    public int battlecommand_type;
    public int battlecommand_amount;
    public int battlecommand_value;
}
