/*
 * Decides honours from tables that pair each one with a condition, and yields those whose
 * condition holds. ForKill judges a single sinking against the tallies as they stood before it,
 * while AtEnd weighs a ship's whole battle against its allies and enemies. Both hand their table
 * to Earned, and neither changes the battle or the ships.
 */
using static Client.HONOR_TYPE_E;

namespace Tidewake.Server.Battles;

/// <summary>What earns each honour, in the words of its description.</summary>
internal static class Honours
{
    /// <summary>
    /// Counted from the killer's LastKillAt, which must still hold the previous kill when ForKill
    /// runs; a gap of exactly 10 seconds qualifies.
    /// </summary>
    private const float DoubleKillSeconds = 10;
    private const float EarlyKillSeconds = 90;
    private const float QuickWinSeconds = 180;

    /// <summary>Asked before the kill is counted.</summary>
    public static IEnumerable<HONOR_TYPE_E> ForKill(
        Battle battle,
        Warship killer,
        Hit? blow,
        bool wasCritical,
        bool wasDevastating
    ) =>
        Earned(
            (HonorFirstBlood, battle.Ships.All(ship => ship.Tally.Counts.KillAmount == 0)),
            (HonorBeishui, killer.IsAfloat && killer.Life < killer.MaxLife / 10),
            (HonorRevenge, !killer.IsAfloat && killer.SunkBy == blow?.Target && blow != null),
            (HonorZhishendaji, wasDevastating),
            (HonorDoubleKill, battle.Now - killer.LastKillAt <= DoubleKillSeconds),
            (HonorShandiantuxi, battle.Now <= EarlyKillSeconds),
            (HonorXingyundaji, wasCritical),
            (HonorHaiguailieren, killer.Tally.Counts.KillAmount == 3),
            (HonorJinzhanzhuanjia, blow?.Weapon == Weapon.Secondaries || blow?.Weapon == Weapon.LightGuns)
        );

    public static IEnumerable<HONOR_TYPE_E> AtEnd(Battle battle, Warship ship)
    {
        var counts = ship.Tally.Counts;
        // Sides count from 1, so with no winner (-1) this is false for both sides.
        var hasWon = battle.Winner == ship.Side;
        var allies = battle.Ships.Where(other => other.Side == ship.Side).ToList();
        // With more than two sides, the ships of all the others count together as enemies.
        var enemies = battle.Ships.Except(allies).ToList();
        // Damage must be above 0, or the first ship of an idle side would win on a tie.
        var isBest = counts.Damage > 0 && allies.MaxBy(battle.Merit) == ship;
        // Thresholds scale with the ship's own life: at a MaxLife of 30000, they ask for 60000
        // damage dealt, 10000 healed or 15000 lost by others to its fires and leaks.
        return Earned(
            (HonorHuoliquankai, counts.Damage >= 2 * ship.MaxLife),
            (HonorZhandouzhixing, hasWon && isBest),
            (HonorBushiniao, ship.IsAfloat && counts.HealedAmount >= ship.MaxLife / 3),
            (HonorSupport, ship.Tally.Ribbons(TEAMPLAY_SCORE_TYPE.TstAssistDestroyed) >= 3),
            (HonorAirDefence, counts.KillPlaneAmount >= 12),
            (HonorAttrition, counts.FireDamage + counts.WateringDamage >= ship.MaxLife / 2),
            (HonorHeavyGuns, counts.Damage > 0 && battle.Ships.MaxBy(other => other.Tally.Counts.Damage) == ship),
            (HonorNamelessHero, battle.Winner != Sides.Nobody && battle.Winner != ship.Side && isBest),
            (HonorLastHope, hasWon && ship.StoodAlone),
            (
                HonorQuanmiandaji,
                enemies.Count > 0 && enemies.TrueForAll(enemy => enemy.Attackers.GetValueOrDefault(ship) > 0)
            ),
            (HonorJingzhundaji, counts.HitCriticalAmount >= 5),
            (HonorXuezhan, ship.IsAfloat && counts.DamageTakenAmount >= ship.MaxLife),
            (HonorJurenbushou, counts.FlagOccupyAmount >= 2),
            (HonorFanjihaojiao, hasWon && battle.HasTrailed(ship.Side)),
            (HonorShandianzhan, hasWon && battle.Now <= QuickWinSeconds),
            (HonorWansheng, hasWon && allies.TrueForAll(ally => ally.IsAfloat)),
            (HonorNaihuozhuanjing, ship.IsAfloat && ship.FiresSuffered >= 5)
        );
    }

    /// <summary>
    /// The conditions are worked out when the caller builds the table; only the filtering waits for
    /// enumeration, so later changes to a tally don't alter the result.
    /// </summary>
    private static IEnumerable<HONOR_TYPE_E> Earned(params (HONOR_TYPE_E Honour, bool IsEarned)[] rules) =>
        rules.Where(rule => rule.IsEarned).Select(rule => rule.Honour);
}
