/*
 * Multiplies the reform types by the tiers to get the upgrade steps, then writes one row of limits
 * for each nation, class and tier that has a ship. Expand checks the type numbers before it writes
 * anything, because Limits builds column names from them. Step prices and scales a single upgrade,
 * and Limits fills its columns by name through the table.
 */
namespace Tidewake.Sheets;

/// <summary>Writes the steps of every reform type at every tier, and how far each ship may go.</summary>
public sealed class ReformExpansion : IExpansion
{
    private const int SilverPerGold = 200;
    private const int LastType = 11;

    public void Expand(DesignDraft design)
    {
        // Only the first stray type is reported, and nothing is written until it is gone.
        if (design.Rows<ship_reform_raw>().FirstOrDefault(reform => reform.type is < 1 or > LastType) is { } stray)
        {
            design.Reject(stray, $"type {stray.type} is not between 1 and {LastType}");
            return;
        }
        var tiers = design.Rows<ship_tier_raw>();
        foreach (var reform in design.Rows<ship_reform_raw>())
        {
            // A missing name is reported, but the steps are still written.
            if (!design.HasText(LOC_TYPE.l_ShipInfo, NameKey(reform)))
                design.Reject(reform, $"{NameKey(reform)} has no text");
            foreach (var tier in tiers)
            {
                for (int step = 1; step <= tier.reform_steps; step++)
                    design.Add(Step(reform, tier, step));
            }
        }
        // Limits reads just the nation, class and tier, so any ship of a kind can stand for the
        // rest.
        var kinds =
            from ship in new ShipRoster(design).All.DistinctBy(ship => (ship.Nation, ship.Class, ship.Tier))
            join tier in tiers on ship.Tier equals tier.tier
            select Limits(design, ship, tier);
        foreach (var limits in kinds)
            design.Add(limits);
    }

    private static string NameKey(ship_reform_raw reform) => $"LOC_REFORM_TYPE_{reform.type}";

    // A step's gains replace those of the step before. The first step needs no blueprints.
    private static upgrade_raw Step(ship_reform_raw reform, ship_tier_raw tier, int step)
    {
        // Multiplying before the whole-number division keeps the half steps: a price of 1000 gives
        // 1000, 1500 and 2000 for steps 1 to 3. Step 3 then costs 2000 / 200 * 3 = 30 gold, and
        // the Math.Max keeps cheap steps from being free.
        int silver = tier.reform_silver * (step + 1) / 2;
        return new upgrade_raw
        {
            upgradeType = reform.type,
            ship_level = tier.tier,
            upgradeLevel = step,
            propType1 = reform.attr1,
            propValue1 = Reached(reform.gain1),
            prop1_percentage = 1,
            propType2 = reform.attr2,
            propValue2 = Reached(reform.gain2),
            prop2_percentage = 1,
            propType3 = reform.attr3,
            propValue3 = Reached(reform.gain3),
            prop3_percentage = 1,
            cost_item = tier.blueprint,
            cost_num = step - 1,
            cost_silver = silver,
            cost_gold = Math.Max(1, silver / SilverPerGold) * step,
            icon = reform.icon,
            desc = NameKey(reform),
        };

        // The last step reaches the full gain. A gain of 0.1 over five steps stands at 0.06 after
        // step 3.
        float Reached(float gain) => MathF.Round(gain * step / tier.reform_steps, 3);
    }

    private static upgrade_constraint_raw Limits(DesignDraft design, ShipDesign ship, ship_tier_raw tier)
    {
        var table = design.Table<upgrade_constraint_raw>();
        var limits = new upgrade_constraint_raw
        {
            nation = ship.Nation,
            ship_type = (int)ship.Class,
            ship_level = ship.Tier,
        };
        // The position follows the order of the sheet and not the type's number: type 7 in the
        // second row sets position7 to 2.
        foreach (var (index, reform) in design.Rows<ship_reform_raw>().Index())
        {
            table[$"pt{reform.type}_max"].Set(limits, tier.reform_steps);
            table[$"pt{reform.type}_coefficient"].Set(limits, 1f);
            table[$"position{reform.type}"].Set(limits, index + 1);
        }
        return limits;
    }
}
