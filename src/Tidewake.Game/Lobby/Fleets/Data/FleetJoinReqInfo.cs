/*
 * Holds one application to join a fleet and orders applications for the columns of the applicants'
 * list. The constructor copies the ids and times from the wire, but the profile in UserInfo has to
 * be stored afterwards by whoever fetches it. Sorting by name, level or battle figures reads that
 * profile, so it is meaningful only once the profiles are in. Ties fall back to the user id
 * through Then.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A player's application to join a fleet.</summary>
public class FleetJoinReqInfo
{
    /// <summary>
    /// A column is sortable for applicants only if it has an entry here; GetSortByTitleType hands
    /// this table to FleetColumnOrder.Of.
    /// </summary>
    private static readonly Dictionary<FLEET_TITLE_TYPE, Comparison<FleetJoinReqInfo>> sComparisons = new()
    {
        [FLEET_TITLE_TYPE.LEVEL] = SortByLevel,
        [FLEET_TITLE_TYPE.DAY_BATTLE_AMOUNT] = SortByDayAmount,
        [FLEET_TITLE_TYPE.TOTAL_BATTLE_AMOUNT] = SortByTotalBattleAmount,
        [FLEET_TITLE_TYPE.WIN_RATE] = SortByWinRate,
        [FLEET_TITLE_TYPE.AVERAGE_DAMAGE] = SortByAverageDamage,
        [FLEET_TITLE_TYPE.AVERAGE_SHIP_LEVEL] = SortByAverageShipLevel,
        [FLEET_TITLE_TYPE.APPLY_MEMBER] = SortByName,
        [FLEET_TITLE_TYPE.APPLY_TIME] = SortByApplyTime,
    };

    public int UserId;
    public int ServerId;
    public int FleetId;

    /// <summary>In the server's local time.</summary>
    public DateTime ReqTime;
    /// <summary>
    /// Stays null after the parameterless constructor or a null request, in spite of its
    /// non-nullable type.
    /// </summary>
    public user_data UserData = null!;
    /// <summary>
    /// Not set by either constructor. While it is null, the name compares as null and the battle
    /// figures as those of sNoBattles.
    /// </summary>
    public UserInfo? UserInfo;
    /// <summary>
    /// Composed once in the constructor, so the age it tells does not advance while the record is
    /// kept.
    /// </summary>
    public string LastReqTimeString = "";

    public FleetJoinReqInfo() { }

    public FleetJoinReqInfo(fleet_join_req_info? request)
    {
        if (request == null)
            return;
        UserId = (int)request.UserId;
        ServerId = (int)request.SvrId;
        FleetId = (int)request.FleetId;
        ReqTime = PlayerDataManager.GetLocalUTCDateTime(request.ReqTime);
        UserData = new user_data { UserId = request.UserId, SvrId = request.SvrId };
        // Both times are the server's, so that the device's zone does not shift the age. The client's idea of the
        // server's now can lag behind a fresh application; that one was made just now, not never.
        var age = PlayerDataManager.sInstance.LocalServerUTCDateTime - ReqTime;
        // An application stamped 12:00:05 while the client takes the server's time for 12:00:03
        // has an age of -2 seconds, which is raised to zero.
        LastReqTimeString = Util.ConvertTimeAgo(age < TimeSpan.Zero ? TimeSpan.Zero : age);
    }

    public static Comparison<FleetJoinReqInfo>? GetSortByTitleType(FLEET_TITLE_TYPE type, bool isDescendingOrder) =>
        FleetColumnOrder.Of(sComparisons, type, isDescendingOrder);

    public static int SortByUserId(FleetJoinReqInfo a, FleetJoinReqInfo b) => a.UserId.CompareTo(b.UserId);

    public static int SortByName(FleetJoinReqInfo a, FleetJoinReqInfo b) =>
        Then(FleetColumnOrder.ByName(a.UserInfo?.Name, b.UserInfo?.Name), a, b);

    public static int SortByLevel(FleetJoinReqInfo a, FleetJoinReqInfo b) =>
        Then(FleetColumnOrder.ByLevel(a.UserInfo, b.UserInfo), a, b);

    public static int SortByDayAmount(FleetJoinReqInfo a, FleetJoinReqInfo b) =>
        Then(Total(a).TodayBattleAmount.CompareTo(Total(b).TodayBattleAmount), a, b);

    /// <summary>
    /// Negates the whole comparison, tie-break included: of two applicants with equal amounts and
    /// ids 5 and 9, the one with 9 comes first.
    /// </summary>
    public static int SortByDayAmountDescendingOrder(FleetJoinReqInfo a, FleetJoinReqInfo b) => -SortByDayAmount(a, b);

    public static int SortByTotalBattleAmount(FleetJoinReqInfo a, FleetJoinReqInfo b) =>
        Then(Total(a).BattleAmount.CompareTo(Total(b).BattleAmount), a, b);

    public static int SortByWinRate(FleetJoinReqInfo a, FleetJoinReqInfo b) =>
        Then(Total(a).WinRate.CompareTo(Total(b).WinRate), a, b);

    public static int SortByAverageDamage(FleetJoinReqInfo a, FleetJoinReqInfo b) =>
        Then(Total(a).SingleFieldDamage.CompareTo(Total(b).SingleFieldDamage), a, b);

    public static int SortByAverageShipLevel(FleetJoinReqInfo a, FleetJoinReqInfo b) =>
        Then(Total(a).AverageShipLevel.CompareTo(Total(b).AverageShipLevel), a, b);

    /// <summary>Applicants on line first, then the earliest application.</summary>
    public static int SortByApplyTime(FleetJoinReqInfo a, FleetJoinReqInfo b)
    {
        // Being on line outranks the time: an applicant on line who applied at 12:00 precedes one
        // off line who applied at 11:00.
        var online = FleetColumnOrder.OnlineFirst(a.UserInfo, b.UserInfo);
        return online != 0 ? online : Then(a.ReqTime.CompareTo(b.ReqTime), a, b);
    }

    /// <summary>
    /// Falls back at any missing link, be it the profile, its battle part or the totals, so the
    /// figure comparisons need no null checks of their own.
    /// </summary>
    private static UserInfo.RodazeRiroInfo Total(FleetJoinReqInfo request) =>
        request.UserInfo?.Battle?.TotalRodazeRiroInfo ?? sNoBattles;

    private static readonly UserInfo.RodazeRiroInfo sNoBattles = new();

    /// <summary>
    /// The id decides only when the column's own key gives 0; List.Sort is not stable, so without
    /// it equal rows could change places between sorts.
    /// </summary>
    private static int Then(int order, FleetJoinReqInfo a, FleetJoinReqInfo b) =>
        order != 0 ? order : SortByUserId(a, b);
}
