namespace Tidewake.Server.Battles;

/// <summary>A crew skill at the level at which it sails.</summary>
internal sealed record CrewLevel(int SkillId, int Level, player_skill_effect_raw Row, CrewSlot[] Slots)
{
    public ROLE_SKILL_TRIGGER_TYPE Trigger => (ROLE_SKILL_TRIGGER_TYPE)Row.trigger_type;

    /// <summary>A standing level acts all the battle long; any other waits for its condition.</summary>
    public bool IsStanding => Trigger == ROLE_SKILL_TRIGGER_TYPE.RoleSkillTriggerNone;
}
