namespace Tidewake.Game.Data;

/// <summary>An ability that a ship uses in battle.</summary>
public class ShipSkillData(ship_skill_raw row, float duration)
{
    public enum SKILL_TYPE
    {
        CommonSkill,
        BattleCommand,
    }

    /// <summary>What charges a battle command: ribbons of one kind, damage dealt or damage taken.</summary>
    public enum BATTLE_COMMAND_TYPE
    {
        GetRrbbin,
        CauseDamage,
        BeDamage,
    }

    public int Id = row.id;
    public int Type = row.type;
    public string IconPath = row.icon;
    public string NameLoc = row.name;
    public string DescLoc = row.description;
    public string BattleHintLoc = row.battle_hint;
    public string EffectPrefab = row.effect_prefab;
    public int EffectId1 = row.effect_id_1;
    public int EffectId2 = row.effect_id_2;
    public float RawCD = row.cd;

    /// <summary>What is left of the cool-down once the effect has ended.</summary>
    public float CD = row.cd - duration;
    public float Duration = row.cd - (row.cd - duration);
    public SHIP_SKILL_TARGET_TYPE TargetType = (SHIP_SKILL_TARGET_TYPE)row.target_type;
    public float SmokeInterval = row.fog_interval;
    public int SmokeTimes = row.fog_time_a;
    public float SmokeDuration = row.fog_time_b;
    public CAMERA_SKILL_TYPE CameraType = (CAMERA_SKILL_TYPE)row.camera_type;
    public SKILL_TYPE SkillType = (SKILL_TYPE)row.if_battlecommand;
    public BATTLE_COMMAND_TYPE BattleCommandType = (BATTLE_COMMAND_TYPE)row.battlecommand_type;
    public int BattleCommandCount = row.battlecommand_amount;
    public int BattleCommandValue = row.battlecommand_value;

    /// <summary>The icon of a skill that has no uses left.</summary>
    public string IconEmptyPath => IconPath + "_01";
}
