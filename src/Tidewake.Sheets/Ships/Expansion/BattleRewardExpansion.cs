/*
 * Shares out each tier's battle_xp and battle_silver by one common set of fractions and writes the
 * result as a reward row. Expand joins each tier to the cruiser hull of the same tier and hands
 * both to Rates; a tier without such a hull gets no row. Flat rewards are cut to whole numbers,
 * while those for damage and team play keep their fractions, as they are rates for a single point.
 */
namespace Tidewake.Sheets;

/// <summary>Splits what a middling battle of each tier pays into rates for taking part, damage, kills and team play.</summary>
public sealed class BattleRewardExpansion : IExpansion
{
    // A middling captain deals an ordinary cruiser's hit points, sinks one ship and earns this team-play score.
    private const float MiddlingTeamPlay = 30;

    /// <summary>
    /// Taking part, damage, one kill and team play add up to 0.9 of the tier's pay, and one
    /// ForAPoint share brings it to 1.
    /// </summary>
    private const float ForTakingPart = 0.4f;
    private const float ForDamage = 0.3f;
    private const float ForAKill = 0.12f;
    private const float ForTeamPlay = 0.08f;
    private const float ForAPoint = 0.1f;
    private const float ForAPlane = 0.01f;
    private const float WinFactor = 1.3f;

    public void Expand(DesignDraft design)
    {
        var rows =
            from tier in design.Rows<ship_tier_raw>()
            join hull in design.Rows<ship_hull_raw>()
                on (tier.tier, (int)ShipClass.Cruiser) equals (hull.tier, hull.type)
            select Rates(tier, hull.life);
        foreach (var row in rows)
            design.Add(row);
    }

    /// <summary>
    /// The damage divides, so it must be above zero. With battle_xp 1000 and 20000 hit points the
    /// factor is 1000 * 0.3 / 20000 = 0.015, and dealing all 20000 pays 300.
    /// </summary>
    private static pvp_reward_param_raw Rates(ship_tier_raw tier, float middlingDamage) =>
        new()
        {
            matchlevel = tier.tier,
            prevelige_base = (int)(tier.battle_xp * ForTakingPart),
            prevelige_factor = tier.battle_xp * ForDamage / middlingDamage,
            prevelige_kill = (int)(tier.battle_xp * ForAKill),
            prevelige_planekill = (int)(tier.battle_xp * ForAPlane),
            prevelige_cp = (int)(tier.battle_xp * ForAPoint),
            prevelige_teamplay = tier.battle_xp * ForTeamPlay / MiddlingTeamPlay,
            prevelige_win_factor = WinFactor,
            br_rank_prevelige_base = (int)(tier.battle_xp * ForAPoint),
            silver_base = (int)(tier.battle_silver * ForTakingPart),
            silver_factor = tier.battle_silver * ForDamage / middlingDamage,
            silver_kill = (int)(tier.battle_silver * ForAKill),
            silver_planekill = (int)(tier.battle_silver * ForAPlane),
            silver_cp = (int)(tier.battle_silver * ForAPoint),
            silver_teamplay = tier.battle_silver * ForTeamPlay / MiddlingTeamPlay,
            silver_win_factor = WinFactor,
            br_rank_silver_base = (int)(tier.battle_silver * ForAPoint),
        };
}
