namespace Tidewake.Game.Data;

/// <summary>A cinematic of a stage or a scene, and what sets it off.</summary>
public class CinematicData(cinematic_info_raw row)
{
    public enum TYPE
    {
        STAGE_BEGIN,
        NPC_SPAWN,
        STAGE_WIN,
        STAGE_LOSE,
    }

    public int Id = row.id;
    public TYPE TriggerType = (TYPE)row.trigger_type;
    public int RaidId = row.raid_id;
    public int SceneId = row.scene_id;
    public int NpcId = row.npc_id;
    public float Delay = row.delay;
}
