namespace Tidewake.Sheets;

public sealed class npc_skill_exceldata : ExcelTable<npc_skill_raw>;

/// <summary>A step of a bot's skill set. The rows of a set follow one another.</summary>
public sealed class npc_skill_raw
{
    [Contiguous]
    public int id;
    public int skillset_id;
    public int npc_state;
    public int npc_change_state;
    public int skillset_weight;
    public string next_skillset = "";
    public int skillset_end_time;
    public int skillset_end_type;
    public int skillset_end_param1;
    public int attack_type;
    public int skill_id;
    public int skill_loop;
    public int next_skill_wait_time;
    public float move_distance;
}
