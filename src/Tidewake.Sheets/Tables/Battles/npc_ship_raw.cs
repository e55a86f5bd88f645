/*
 * Describes the computer-run ships and objects of a battle. The respawn, tutorial and co-operative
 * match tables and raid_star_raw refer to these rows by id, so removing one breaks those
 * references. A row itself refers on to ship_info_raw and npc_skill_raw.
 */
namespace Tidewake.Sheets;

public sealed class npc_ship_exceldata : ExcelTable<npc_ship_raw>;

/// <summary>A bot, boss or pickable object.</summary>
public sealed class npc_ship_raw
{
    [Key]
    public int id;
    public string name = "";

    /// <summary>
    /// Only ship_name is marked as a text key; name is a plain string.
    /// </summary>
    [TextKey(LOC_TYPE.l_npc_ship)]
    public string ship_name = "";
    public string name_role = "";
    public int level;
    public int nation;
    public int type;
    public string model = "";
    public int max_life;
    public float armor;
    public float t_armor;
    public int gun1_damage;
    public int gun1_ap_damage;
    public float gun1_crit;
    public int gun2_damage;
    public int gun2_ap_damage;
    public float gun2_crit;
    public int torpedo_damage;
    public float torpedo_crit;
    public int bomber_damage;
    public float bomber_crit;
    public int aa_damage;
    public int aa_inner_damage;
    public int attack_type;
    public int active_attk_range;
    public int can_move;
    public int idle_move_type;
    public int idle_move_param;
    public int group;

    [RefersTo<ship_info_raw>]
    public int ship_id;
    public int ship_level;

    /// <summary>
    /// Names a run of rows rather than one: npc_skill_raw.id is marked Contiguous, not Key, so the
    /// steps of a set share it.
    /// </summary>
    [RefersTo<npc_skill_raw>]
    public int npc_skill;
    public int dead_remove_time;
    public int revival_time;
    public float pick_range;
    public int pick_time;
    public int concealment;
    public int detection;
    public float resist_ignite;
    public float time_ignite;
    public int drop_silver_min;
    public int drop_silver_max;
    public int combat_distance_min;
    public int combat_distance_max;
    public int drop_honor_min;
    public int drop_honor_max;
    public string npc_commonpaint = "";
}
