namespace Tidewake.Game.Data;

/// <summary>One effect of a skill level, and the weapon, item, buff or ship skill that it applies to.</summary>
public class PlayerSkillEffect(player_skill_effect_raw row, int slot)
{
    public ROLE_SKILL_EFFECT_TYPE EffectType = (ROLE_SKILL_EFFECT_TYPE)CellText.Column<int>(row, $"effect_type_{slot}");
    public ShipMountGroupType WeaponType = (ShipMountGroupType)CellText.Column<int>(row, $"weapon_type_{slot}");
    public int ItemId = CellText.Column<int>(row, $"item_id_{slot}");

    /// <summary>The size of the effect, as a fraction.</summary>
    public float Time = CellText.Column<float>(row, $"time_{slot}");
    public int EffectId = CellText.Column<int>(row, $"effect_id_{slot}");
    public int SkillType = CellText.Column<int>(row, $"skill_type_{slot}");
}
