/*
 * Turns an effect's row of up to four attribute slots into the changes that
 * LiveAttributes.ApplyBuffs adds up.
 */
namespace Tidewake.Server.Battles;

/// <param name="IsShare">The amount is a share of the ship's own value: 0.2 adds a fifth.</param>
internal readonly record struct AttributeChange(ROLE_ATTR_E Attribute, float Amount, bool IsShare)
{
    /// <summary>
    /// Slots without a positive id are left out, and so is current life, which no change made here
    /// can alter. A number type of 1 marks a share.
    /// </summary>
    public static AttributeChange[] Of(effects_info_raw effect) =>
        [
            .. new (int Id, float Amount, int Kind)[]
            {
                (effect.attr1_id, effect.attr1_num, effect.num1_type),
                (effect.attr2_id, effect.attr2_num, effect.num2_type),
                (effect.attr3_id, effect.attr3_num, effect.num3_type),
                (effect.attr4_id, effect.attr4_num, effect.num4_type),
            }
                .Where(slot => slot.Id > 0 && slot.Id != (int)AttrCurLife)
                .Select(slot => new AttributeChange((ROLE_ATTR_E)slot.Id, slot.Amount, slot.Kind == 1)),
        ];
}
