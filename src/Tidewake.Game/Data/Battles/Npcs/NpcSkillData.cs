namespace Tidewake.Game.Data;

/// <summary>A bot's set of skills, of which the client needs only the wait between two.</summary>
public class NpcSkillData(npc_skill_raw row)
{
    public int Id = row.id;
    public int SkillInterval = row.next_skill_wait_time;
}
