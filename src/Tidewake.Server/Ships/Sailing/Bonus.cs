/*
 * Turns the attribute columns of several design sheets into one common form and applies them to a
 * ship's attribute array. Each Of overload knows how its own sheet marks a fraction, so Apply need
 * not care where a bonus came from. Apply changes the array in place, which makes the split into
 * calls matter: two bonuses of 10% on 100 give 120 in one call but 121 in two. BattleShips relies
 * on this by applying reforms and trait first and the rest on top.
 */
namespace Tidewake.Server.Ships;

/// <summary>A change to one attribute: an amount, or a fraction of it.</summary>
public readonly record struct Bonus(int Attribute, float Value, bool IsPercent)
{
    /// <summary>The fractions are summed and applied first; then the amounts are added.</summary>
    public static void Apply(float[] attributes, IEnumerable<Bonus> bonuses)
    {
        // Unused columns with attribute 0 are dropped here, since most overloads of Of pass them
        // on.
        foreach (var group in bonuses.Where(bonus => bonus.Attribute > 0).GroupBy(bonus => bonus.Attribute))
        {
            // With 200, fractions of 0.10 and 0.05 and an amount of 30, the result is 200 * 1.15 +
            // 30 = 260, whatever order the bonuses came in. A group without fractions is
            // multiplied by 1.
            attributes[group.Key] *= 1 + group.Where(bonus => bonus.IsPercent).Sum(bonus => bonus.Value);
            attributes[group.Key] += group.Where(bonus => !bonus.IsPercent).Sum(bonus => bonus.Value);
        }
    }

    /// <summary>
    /// The coefficient scales fractions only: 0.04 at 1.5 becomes 0.06, while an amount stays as it
    /// is. Values of zero or less are left out.
    /// </summary>
    public static IEnumerable<Bonus> Of(upgrade_raw step, float coefficient) =>
        new Bonus[]
        {
            new(step.propType1, step.propValue1, step.prop1_percentage > 0),
            new(step.propType2, step.propValue2, step.prop2_percentage > 0),
            new(step.propType3, step.propValue3, step.prop3_percentage > 0),
            new(step.propType4, step.propValue4, step.prop4_percentage > 0),
        }
            .Where(bonus => bonus.Value > 0)
            .Select(bonus => bonus.IsPercent ? bonus with { Value = bonus.Value * coefficient } : bonus);

    /// <summary>
    /// Trait values are fractions without exception. A null row gives no bonuses, so a failed
    /// lookup can be passed straight in.
    /// </summary>
    public static Bonus[] Of(trait_raw? trait) =>
        trait is null
            ? []
            :
            [
                new(trait.Trait_Attr1, trait.Trait_Attr1_Value, true),
                new(trait.Trait_Attr2, trait.Trait_Attr2_Value, true),
                new(trait.Trait_Attr3, trait.Trait_Attr3_Value, true),
                new(trait.Trait_Attr4, trait.Trait_Attr4_Value, true),
            ];

    /// <summary>
    /// Here a type above 0 marks a fraction.
    /// </summary>
    public static Bonus[] Of(paint_info_raw? paint) =>
        paint is null
            ? []
            :
            [
                new(paint.attr_id_1, paint.attr_value_1, paint.attr_type_1 > 0),
                new(paint.attr_id_2, paint.attr_value_2, paint.attr_type_2 > 0),
                new(paint.attr_id_3, paint.attr_value_3, paint.attr_type_3 > 0),
                new(paint.attr_id_4, paint.attr_value_4, paint.attr_type_4 > 0),
            ];

    // This sheet alone marks a fraction with 0.
    public static Bonus[] Of(part_info_raw? part) =>
        part is null
            ? []
            :
            [
                new(part.attribute1_type, part.attribute1_value, part.attribute1_value_type == 0),
                new(part.attribute2_type, part.attribute2_value, part.attribute2_value_type == 0),
                new(part.attribute3_type, part.attribute3_value, part.attribute3_value_type == 0),
                new(part.attribute4_type, part.attribute4_value, part.attribute4_value_type == 0),
            ];

    /// <summary>
    /// A title changes a single attribute, and only type 1 marks a fraction.
    /// </summary>
    public static Bonus[] Of(title_raw? title) =>
        title is null ? [] : [new(title.attr1, title.attr1_value, title.attr1_type == 1)];

    /// <summary>
    /// Level 1 gives the first value and each further level adds one step: 0.02 with a step of 0.01
    /// is 0.04 at level 3. Level 0 gives nothing, and a column whose kind is neither 0 (amount) nor
    /// 1 (fraction) is skipped.
    /// </summary>
    public static IEnumerable<Bonus> Of(ship_tech_skill_raw skill, int level) =>
        from column in new (int Attribute, int Kind, float First, float Step)[]
        {
            (skill.attr1, skill.attr1_type, skill.attr1_value, skill.attr1_add),
            (skill.attr2, skill.attr2_type, skill.attr2_value, skill.attr2_add),
        }
        where level > 0 && column.Kind is 0 or 1
        select new Bonus(column.Attribute, column.First + column.Step * (level - 1), column.Kind == 1);
}
