/*
 * Orders the members of a fleet for the columns of the member list. GetSortByTitleType picks a
 * comparison from the table and leaves the direction to FleetColumnOrder.Of. Name, level and last
 * login are read from the profile in UserInfo, which must be stored on the record before such a
 * sort; the other columns use figures that came with the member record itself. The comparisons end
 * in the user id through Then, so members with equal figures keep a settled order.
 */
namespace Tidewake.Game.Lobby;

public partial class FleetMemberInfo
{
    /// <summary>
    /// The table decides which columns members can be sorted by; a new comparison method has no
    /// effect on the list's columns until it has an entry here.
    /// </summary>
    private static readonly Dictionary<FLEET_TITLE_TYPE, Comparison<FleetMemberInfo>> sComparisons = new()
    {
        [FLEET_TITLE_TYPE.MEMBER] = SortByName,
        [FLEET_TITLE_TYPE.LEVEL] = SortByLevel,
        [FLEET_TITLE_TYPE.DAY_BATTLE_AMOUNT] = SortByDayAmount,
        [FLEET_TITLE_TYPE.TOTAL_BATTLE_AMOUNT] = SortByTotalBattleAmount,
        [FLEET_TITLE_TYPE.WIN_RATE] = SortByWinRate,
        [FLEET_TITLE_TYPE.AVERAGE_DAMAGE] = SortByAverageDamage,
        [FLEET_TITLE_TYPE.AVERAGE_SHIP_LEVEL] = SortByAverageShipLevel,
        [FLEET_TITLE_TYPE.LAST_LOGIN_TIME] = SortByLastLoginTime,
        [FLEET_TITLE_TYPE.DAY_LIVE_VALUE] = SortByDayDonateOil,
        [FLEET_TITLE_TYPE.WEEK_LIVE_VALUE] = SortByWeekDonateOil,
        [FLEET_TITLE_TYPE.LIVE_VALUE] = SortByAllDonateOil,
        [FLEET_TITLE_TYPE.CURR_SEASON_RATING_CON] = SortByCurrRatingContribution,
        [FLEET_TITLE_TYPE.ALLTIME_RATING_CON] = SortByAllTimeRatingContribution,
    };

    /// <summary>None for a column that members are not sorted by. Descending reverses the tie-break too.</summary>
    public static Comparison<FleetMemberInfo>? GetSortByTitleType(FLEET_TITLE_TYPE type, bool isDescendingOrder) =>
        FleetColumnOrder.Of(sComparisons, type, isDescendingOrder);

    /// <summary>
    /// The common tie-break. It gives 0 only for two records with the same user id.
    /// </summary>
    public static int SortByUserId(FleetMemberInfo a, FleetMemberInfo b) => a.UserId.CompareTo(b.UserId);

    public static int SortByName(FleetMemberInfo a, FleetMemberInfo b) =>
        Then(FleetColumnOrder.ByName(a.UserInfo?.Name, b.UserInfo?.Name), a, b);

    /// <summary>
    /// Uses the level from the profile, not the Level field of the member record, so two members
    /// without profiles are told apart by id alone.
    /// </summary>
    public static int SortByLevel(FleetMemberInfo a, FleetMemberInfo b) =>
        Then(FleetColumnOrder.ByLevel(a.UserInfo, b.UserInfo), a, b);

    /// <summary>
    /// The amounts are unsigned, so CompareTo cannot be replaced by a subtraction: 3 - 5 would wrap
    /// round to 4294967294 instead of giving a negative order.
    /// </summary>
    public static int SortByDayAmount(FleetMemberInfo a, FleetMemberInfo b) =>
        Then(a.DayBattleAmount.CompareTo(b.DayBattleAmount), a, b);

    public static int SortByTotalBattleAmount(FleetMemberInfo a, FleetMemberInfo b) =>
        Then(a.TotalBattleAmount.CompareTo(b.TotalBattleAmount), a, b);

    /// <summary>
    /// CompareTo on floats gives an order even for NaN, which it places before all numbers and
    /// equal to itself.
    /// </summary>
    public static int SortByWinRate(FleetMemberInfo a, FleetMemberInfo b) => Then(a.WinRate.CompareTo(b.WinRate), a, b);

    public static int SortByAverageDamage(FleetMemberInfo a, FleetMemberInfo b) =>
        Then(a.AverageDamage.CompareTo(b.AverageDamage), a, b);

    public static int SortByAverageShipLevel(FleetMemberInfo a, FleetMemberInfo b) =>
        Then(a.AverageShipLevel.CompareTo(b.AverageShipLevel), a, b);

    /// <summary>Those on line first, then the latest login first.</summary>
    public static int SortByLastLoginTime(FleetMemberInfo a, FleetMemberInfo b)
    {
        // Decided before any time is compared, so a member on line stays ahead of one off line
        // even if the latter logged in more recently.
        var online = FleetColumnOrder.OnlineFirst(a.UserInfo, b.UserInfo);
        if (online != 0)
            return online;
        // The operands are swapped to put the later login first: with a at 100 and b at 200, 200
        // against 100 gives a positive result and b goes ahead. A missing profile is compared with
        // the default time.
        return Then((b.UserInfo?.LastLoginTime ?? default).CompareTo(a.UserInfo?.LastLoginTime ?? default), a, b);
    }

    public static int SortByDayDonateOil(FleetMemberInfo a, FleetMemberInfo b) =>
        Then(a.DayLiveValue.CompareTo(b.DayLiveValue), a, b);

    public static int SortByWeekDonateOil(FleetMemberInfo a, FleetMemberInfo b) =>
        Then(a.WeekLiveValue.CompareTo(b.WeekLiveValue), a, b);

    public static int SortByAllDonateOil(FleetMemberInfo a, FleetMemberInfo b) =>
        Then(a.LiveValue.CompareTo(b.LiveValue), a, b);

    public static int SortByCurrRatingContribution(FleetMemberInfo a, FleetMemberInfo b) =>
        Then(a.CurrentLeagueScore.CompareTo(b.CurrentLeagueScore), a, b);

    public static int SortByAllTimeRatingContribution(FleetMemberInfo a, FleetMemberInfo b) =>
        Then(a.TotalLeagueScore.CompareTo(b.TotalLeagueScore), a, b);

    /// <summary>
    /// Usable directly as a comparison without going through GetSortByTitleType. The negation also
    /// turns the tie-break round: with equal amounts, user id 9 comes before 5.
    /// </summary>
    public static int SortByDayAmountDescendingOrder(FleetMemberInfo a, FleetMemberInfo b) => -SortByDayAmount(a, b);

    public static int SortByWinRateDescendingOrder(FleetMemberInfo a, FleetMemberInfo b) => -SortByWinRate(a, b);

    public static int SortByAverageDamageDescendingOrder(FleetMemberInfo a, FleetMemberInfo b) =>
        -SortByAverageDamage(a, b);

    /// <summary>
    /// Returns the column's own order unless it is 0, so the id never overrides a real difference.
    /// </summary>
    private static int Then(int order, FleetMemberInfo a, FleetMemberInfo b) => order != 0 ? order : SortByUserId(a, b);
}
