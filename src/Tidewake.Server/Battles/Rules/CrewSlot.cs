/*
 * Turns the numbered columns of a skill level's row, such as effect_type_1 to effect_type_6, into
 * a compact array, finding each field by name through reflection and dropping slots whose kind is
 * 0.
 */
using System.Reflection;

namespace Tidewake.Server.Battles;

/// <summary>One of the six effects of a crew skill's level.</summary>
internal readonly record struct CrewSlot(
    ROLE_SKILL_EFFECT_TYPE Kind,
    int EffectId,
    float Time,
    int ItemId,
    int WeaponType,
    int SkillType,
    float Money
)
{
    private const int SlotCount = 6;

    /// <summary>
    /// Slots keep their column order but not their number: with only 2 and 5 filled, they land at
    /// indexes 0 and 1.
    /// </summary>
    public static CrewSlot[] Of(player_skill_effect_raw level) =>
        [
            .. Enumerable
                .Range(1, SlotCount)
                .Select(slot => new CrewSlot(
                    (ROLE_SKILL_EFFECT_TYPE)Cell<int>(level, "effect_type", slot),
                    Cell<int>(level, "effect_id", slot),
                    Cell<float>(level, "time", slot),
                    Cell<int>(level, "item_id", slot),
                    Cell<int>(level, "weapon_type", slot),
                    Cell<int>(level, "skill_type", slot),
                    Cell<float>(level, "money_extra", slot)
                ))
                .Where(slot => slot.Kind != 0),
        ];

    /// <summary>
    /// Field names are built at run time, so a renamed column fails here, not at compile time, and
    /// reading an int field as float throws.
    /// </summary>
    private static T Cell<T>(player_skill_effect_raw level, string column, int slot) =>
        (T)
            typeof(player_skill_effect_raw)
                .GetField($"{column}_{slot}", BindingFlags.Public | BindingFlags.Instance)!
                .GetValue(level)!;
}
