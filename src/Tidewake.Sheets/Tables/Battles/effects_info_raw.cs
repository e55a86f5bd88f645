/*
 * Defines the timed effects that a battle pick-up points at through inbattle_pickup_raw.effect_id,
 * each with four attribute slots laid out as flat columns.
 */
namespace Tidewake.Sheets;

public sealed class effects_info_exceldata : ExcelTable<effects_info_raw>;

/// <summary>A timed effect and the attributes that it changes.</summary>
public sealed class effects_info_raw
{
    /// <summary>
    /// No Key mark here, unlike buff_info_raw.id, so the declaration does not promise that an id
    /// occurs once.
    /// </summary>
    public int id;
    public int level;
    public string des = "";
    public int effects_type;
    public int buff_type;
    public int buff_save;
    public int priority_type;
    public int priority_lv;
    public int max_stack;
    public int stack_time;
    public int duration;
    public int interval;
    public int dead_remove;
    public int exit_game_remove;
    public int is_rollback;
    /// <summary>
    /// A slot is three fields that belong together: attribute id, amount and number type.
    /// </summary>
    public int attr1_id;
    public float attr1_num;
    public int num1_type;
    public int attr2_id;
    public float attr2_num;
    public int num2_type;
    public int attr3_id;
    public float attr3_num;
    public int num3_type;
    public int attr4_id;
    public float attr4_num;
    public int num4_type;
    public float growup;
    public string effect_prefab = "";
    public int change_ship_remove;
}
