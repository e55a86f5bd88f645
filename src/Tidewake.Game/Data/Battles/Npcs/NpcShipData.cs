/*
 * Copies one sheet row into fields and works out the remaining values on each read. Names come
 * from the localization tables, and the skill wait from the skill manager, so these can change
 * while the fields stay the same.
 */
namespace Tidewake.Game.Data;

/// <summary>A computer-controlled ship or battle object.</summary>
public class NpcShipData(npc_ship_raw row)
{
    public int Id = row.id;
    public string Name = row.name;
    public string ShipNameLoc = row.ship_name;
    public string NameRole = row.name_role;
    public int Level = row.level;
    public int Type = row.type;
    public string PrefabName = row.model;
    public int MaxLife = row.max_life;
    public float AttackRange = row.active_attk_range;
    public float AArange;
    public float AAdamage = row.aa_damage;
    public int ShipId = row.ship_id;
    public int ShipLevel = row.ship_level;
    public int Nation = row.nation;
    public float PickRange = row.pick_range;
    public float PickTime = row.pick_time;
    public int SkillId = row.npc_skill;

    /// <summary>
    /// The key is built from the id, not from the name fields: ship 12 uses LOC_NPC_SHIP_12.
    /// </summary>
    public string NpcName => Loc.Text("LOC_NPC_SHIP_" + Id, LOC_TYPE.l_npc_ship);
    public bool IsShipPick => Type is 2 or 5;
    /// <summary>
    /// A SkillId without a skill entry gives a wait of 0.
    /// </summary>
    public int SkillInterval => NpcSkillManage.sInstance.GetNpcSkillInfo(SkillId)?.SkillInterval ?? 0;

    /// <summary>The captain's name. It is translated only in the modes where bots do not pass for players.</summary>
    public string NpcNameRole =>
        PlayerDataManager.sInstance.MatchManager.LastMatchInfo?.GameMode
            is GAME_MODE.GmTeamMachine
                or GAME_MODE.GmPveTutorial
                or GAME_MODE.GmPveGuide
            ? Loc.Text(NameRole, LOC_TYPE.l_npc_ship)
            : NameRole;
}
