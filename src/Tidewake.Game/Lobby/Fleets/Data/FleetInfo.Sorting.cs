/*
 * Orders fleets for the columns of the fleet list. GetSortByTitleType looks a column up in a table
 * of comparisons and, for descending order, wraps the one it finds. The comparisons fall back to
 * the fleet id when their own key ties, so equal figures still give a settled order. Columns whose
 * figures come from Stat go through ByStat, which weighs member numbers before the figure; name,
 * level and member count compare their own key first.
 */
namespace Tidewake.Game.Lobby;

public partial class FleetInfo
{
    private static readonly Dictionary<FLEET_TITLE_TYPE, Comparison<FleetInfo>> sComparisons = new()
    {
        [FLEET_TITLE_TYPE.LEVEL] = SortByLevel,
        [FLEET_TITLE_TYPE.DAY_BATTLE_AMOUNT] = SortByDayAmount,
        [FLEET_TITLE_TYPE.TOTAL_BATTLE_AMOUNT] = SortByTotalBattleAmount,
        [FLEET_TITLE_TYPE.WIN_RATE] = SortByWinRate,
        [FLEET_TITLE_TYPE.AVERAGE_DAMAGE] = SortByAverageDamage,
        [FLEET_TITLE_TYPE.AVERAGE_SHIP_LEVEL] = SortByAverageShipLevel,
        [FLEET_TITLE_TYPE.FLEET] = SortByName,
        [FLEET_TITLE_TYPE.MEMBER_COUNT] = SortByMemberCount,
    };

    /// <summary>
    /// The order for a column of the fleet list, or none. Descending keeps fleets whose figures count first and
    /// reverses the rest, the id tie-break included.
    /// </summary>
    public static Comparison<FleetInfo>? GetSortByTitleType(FLEET_TITLE_TYPE type, bool isDescendingOrder)
    {
        // A column without an entry gives null instead of an exception, so callers must check
        // before sorting.
        if (!sComparisons.TryGetValue(type, out var comparison))
            return null;
        if (!isDescendingOrder)
            return comparison;
        return (a, b) =>
        {
            // Tested outside the negation: a level 9 fleet with 2 members and a level 4 fleet with
            // 10 give 1 here, so the level 4 fleet leads although the order is descending.
            var power = SorByMemberNum(a, b);
            return power != 0 ? power : -comparison(a, b);
        };
    }

    /// <summary>Fleets whose figures count come first.</summary>
    public static int SorByMemberNum(FleetInfo m1, FleetInfo m2) =>
        (m1.IsBattlePowerValid, m2.IsBattlePowerValid) switch
        {
            (true, false) => -1,
            (false, true) => 1,
            _ => 0,
        };

    /// <summary>
    /// The last tie-break of the comparisons here; it gives 0 only for fleets with equal ids that
    /// are alike in IsBattlePowerValid.
    /// </summary>
    public static int SortByFleetId(FleetInfo m1, FleetInfo m2)
    {
        var power = SorByMemberNum(m1, m2);
        return power != 0 ? power : IdOf(m1).CompareTo(IdOf(m2));
    }

    public static int SortByName(FleetInfo m1, FleetInfo m2) =>
        Then(FleetColumnOrder.ByName(m1.Base?.Name, m2.Base?.Name), m1, m2);

    /// <summary>
    /// Member numbers matter only on a tie: ascending, a level 3 fleet with 2 members comes before
    /// a level 4 fleet with 10. A missing base counts as level 0.
    /// </summary>
    public static int SortByLevel(FleetInfo m1, FleetInfo m2) =>
        Then((m1.Base?.Level ?? 0).CompareTo(m2.Base?.Level ?? 0), m1, m2);

    public static int SortByMemberCount(FleetInfo m1, FleetInfo m2) =>
        Then((m1.Base?.Num ?? 0).CompareTo(m2.Base?.Num ?? 0), m1, m2);

    /// <summary>
    /// The key reads the numbers in Stat, not the formatted strings of the same names on FleetInfo;
    /// as text, 1000 would sort before 200.
    /// </summary>
    public static int SortByDayAmount(FleetInfo m1, FleetInfo m2) =>
        ByStat(m1, m2, (a, b) => a.DayBattleAmount.CompareTo(b.DayBattleAmount));

    public static int SortByTotalBattleAmount(FleetInfo m1, FleetInfo m2) =>
        ByStat(m1, m2, (a, b) => a.TotalBattleAmount.CompareTo(b.TotalBattleAmount));

    public static int SortByWinRate(FleetInfo m1, FleetInfo m2) =>
        ByStat(m1, m2, (a, b) => a.WinRate.CompareTo(b.WinRate));

    public static int SortByAverageDamage(FleetInfo m1, FleetInfo m2) =>
        ByStat(m1, m2, (a, b) => a.AverageDamage.CompareTo(b.AverageDamage));

    public static int SortByAverageShipLevel(FleetInfo m1, FleetInfo m2) =>
        ByStat(m1, m2, (a, b) => a.AverageShipLevel.CompareTo(b.AverageShipLevel));

    /// <summary>
    /// A fleet with 4 members and 900 battles comes after one with 5 members and 10 battles,
    /// because the key is not consulted when only one side has enough members.
    /// </summary>
    private static int ByStat(FleetInfo m1, FleetInfo m2, Func<FleetStatInfo, FleetStatInfo, int> key)
    {
        var power = SorByMemberNum(m1, m2);
        if (power != 0)
            return power;
        return m1.Stat != null && m2.Stat != null ? Then(key(m1.Stat, m2.Stat), m1, m2) : SortByFleetId(m1, m2);
    }

    private static int Then(int order, FleetInfo m1, FleetInfo m2) => order != 0 ? order : SortByFleetId(m1, m2);

    private static int IdOf(FleetInfo fleet) => fleet.Base?.Id ?? 0;
}
