/*
 * Turns the server's messages about fleets into records for the client. Answers about one fleet
 * pass their code and fleet_info to the FleetRsp constructor; lists pass a code, bases and figures
 * to FleetsRsp, which joins the last two by position. The constructors that take an untyped
 * message test its type themselves, so a message of another kind gives an empty record instead of
 * a cast exception. After such a message Fleet is null in FleetRecvRsp, FleetCreateRsp and
 * FleetSyncData, but a FleetInfo without a base in the remaining single-fleet answers.
 */
namespace Tidewake.Game.Lobby;

/// <summary>An answer about one fleet. The fleet inside is shared with the caches.</summary>
public class FleetRsp
{
    /// <summary>A <see cref="FLEET_RESPOND_CODE"/>; 0 for a record made from a message of another kind.</summary>
    public int Code_;
    /// <summary>
    /// Being non-null does not prove that fleet data came; check Fleet.Base for that.
    /// </summary>
    public FleetInfo? Fleet;

    public FleetRsp() { }

    protected FleetRsp(FLEET_RESPOND_CODE code, fleet_info? info)
    {
        Code_ = (int)code;
        // Runs for a null info too, which gives a record without a base that still counts as
        // unexpired for EXPIRE_TIME seconds.
        Fleet = new FleetInfo(info);
    }
}

public class FleetRecvRsp : FleetRsp
{
    public uint Type;
    public uint FleetId;
    public bool IsCurrentPlayer;

    public FleetRecvRsp() { }

    /// <summary>
    /// The cast picks the private constructor by its static type, so the message is tested once and
    /// the body can read the typed answer.
    /// </summary>
    public FleetRecvRsp(object? message)
        : this(message as fleet_recv_rsp) { }

    private FleetRecvRsp(fleet_recv_rsp? answer)
        : base(answer?.Code ?? 0, answer?.Fi)
    {
        if (answer == null)
        {
            // The base constructor has already made an empty record from the null info; it is
            // dropped so that null tells callers there was no answer.
            Fleet = null;
            return;
        }
        Type = answer.InfoType;
        FleetId = answer.FleetId;
        IsCurrentPlayer = answer.IsSelf;
    }
}

/// <summary>
/// The conditional casts let a null or foreign message through as code 0 and a null fleet_info,
/// from which the base constructor makes a fleet without a base.
/// </summary>
public class FleetJoinRsp(object? message)
    : FleetRsp((message as fleet_join_rsp)?.Code ?? 0, (message as fleet_join_rsp)?.Fi);

public class FleetAgreeRsp(object? message)
    : FleetRsp((message as fleet_agree_rsp)?.Code ?? 0, (message as fleet_agree_rsp)?.Fi);

public class FleetKickRsp(object? message)
    : FleetRsp((message as fleet_kick_rsp)?.Code ?? 0, (message as fleet_kick_rsp)?.Fi);

public class FleetJobRsp(object? message)
    : FleetRsp((message as fleet_job_operate_rsp)?.Code ?? 0, (message as fleet_job_operate_rsp)?.Fi);

public class FleetModifyRsp(object? message)
    : FleetRsp((message as fleet_modify_rsp)?.Code ?? 0, (message as fleet_modify_rsp)?.Fi);

public class FleetRenameRsp(object? message)
    : FleetRsp((message as fleet_rename_rsp)?.Code ?? 0, (message as fleet_rename_rsp)?.Fi);

/// <summary>
/// Does not derive from FleetRsp, so code that handles FleetRsp will not accept it.
/// </summary>
public class FleetCreateRsp
{
    public int Code_;
    public FleetInfo? Fleet;

    public FleetCreateRsp(object? message)
    {
        // Leaves Code_ at 0 and Fleet null.
        if (message is not fleet_create_rsp answer)
            return;
        Code_ = (int)answer.Code;
        Fleet = new FleetInfo(answer.Fi);
    }
}

/// <summary>A list of fleets that carry a base and figures only; they never answer from the cache.</summary>
public class FleetsRsp
{
    public int Code_;
    public List<FleetInfo> FleetList = [];

    public FleetsRsp() { }

    /// <summary>
    /// The two lists must be in the same order, since nothing but the index ties figures to a base.
    /// </summary>
    protected FleetsRsp(int code, IEnumerable<fleet_base_info> bases, IList<fleet_stat_info> stats)
    {
        Code_ = code;
        FleetList = [.. bases.Select(info => new FleetInfo { Base = new FleetBaseInfo(info) })];
        // Stops at the shorter list: with 3 bases and 2 stats the third fleet keeps a null Stat,
        // and surplus stats are ignored.
        for (var i = 0; i < FleetList.Count && i < stats.Count; i++)
            FleetList[i].Stat = new FleetStatInfo(stats[i]);
    }

    /// <summary>
    /// Returns the first match, or null if no entry has the id; entries without a base never match.
    /// </summary>
    public FleetInfo? GetBase(int id) => FleetList.FirstOrDefault(fleet => fleet.Base?.Id == id);
}

public class FleetListRsp : FleetsRsp
{
    /// <summary>
    /// Filled from fleet_list_rsp only; after a recommendation both page numbers stay 0.
    /// </summary>
    public uint CurrPage;
    public uint TotoalPage;

    public FleetListRsp() { }

    public FleetListRsp(object? message)
        : base(CodeOf(message), BasesOf(message), StatsOf(message))
    {
        if (message is not fleet_list_rsp page)
            return;
        CurrPage = page.CurPage;
        TotoalPage = page.TotalPage;
    }

    // A recommendation without a code counts as done.
    private static int CodeOf(object? message) =>
        message switch
        {
            fleet_list_rsp page => (int)page.Code,
            fleet_recommond_list_rsp { HasCode: false } => (int)FLEET_RESPOND_CODE.Ok,
            fleet_recommond_list_rsp fleets => (int)fleets.Code,
            _ => 0,
        };

    private static IEnumerable<fleet_base_info> BasesOf(object? message) =>
        message switch
        {
            fleet_list_rsp page => page.BiList,
            fleet_recommond_list_rsp fleets => fleets.BiList,
            _ => [],
        };

    /// <summary>
    /// Must accept the same messages as BasesOf, or fleets would be left without figures. These
    /// helpers are static because they run before the base constructor.
    /// </summary>
    private static IList<fleet_stat_info> StatsOf(object? message) =>
        message switch
        {
            fleet_list_rsp page => page.StatList,
            fleet_recommond_list_rsp fleets => fleets.StatList,
            _ => [],
        };
}

public class FleetSearchRsp : FleetsRsp
{
    /// <summary>
    /// A message of another kind gives code 0 and an empty FleetList, not a null one.
    /// </summary>
    public FleetSearchRsp(object? message)
        : base(
            (int)((message as fleet_search_rsp)?.Code ?? 0),
            (message as fleet_search_rsp)?.BiList ?? [],
            (IList<fleet_stat_info>?)(message as fleet_search_rsp)?.StatList ?? []
        ) { }
}

/// <summary>The player's fleet after a change, pushed without being asked.</summary>
public class FleetSyncData
{
    public uint Type;
    public uint FleetId;
    public FleetInfo? Fleet;

    public FleetSyncData(object? message)
    {
        // Type and FleetId stay 0 and Fleet null for another message, so handlers must check Fleet
        // before using it.
        if (message is not fleet_sync_data push)
            return;
        Type = push.Fmt;
        FleetId = push.Id;
        Fleet = new FleetInfo(push.Fi);
    }
}
