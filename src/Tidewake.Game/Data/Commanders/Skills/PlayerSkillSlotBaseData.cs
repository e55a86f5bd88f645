/*
 * Copies one slot row; the type is cast to the enum that skills use, while the unlock condition
 * and its value stay plain numbers.
 */
namespace Tidewake.Game.Data;

/// <summary>A slot for a skill card.</summary>
public class PlayerSkillSlotBaseData(player_skill_slot_raw row)
{
    public int Id = row.id;
    public PLAYER_SKILL_TYPE Type = (PLAYER_SKILL_TYPE)row.type;
    public int UnlockCondition = row.unlock_condition;
    public int UnlockValue = row.unlock_value;
}
