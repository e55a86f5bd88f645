/*
 * Keeps one stored board for each fleet, where messages and their replies lie in a single list and
 * PrimaryId tells them apart. The handlers check that the session's account belongs to the fleet
 * it names, then pass the work to Write and Change, which FleetCaptainDeeds also calls directly
 * for its captains. Both return a code with the entries they touched, and the handlers send copies
 * of these. A new entry is also announced to the other members, while a like, pin or deletion is
 * answered to the one who asked.
 */
using static Client.FLEET_RESPOND_CODE;

namespace Tidewake.Server.Fleets;

/// <summary>
/// Each fleet's message board, for its members only: messages and replies of up to 100 characters, likes, and the
/// officers' pins and deletions. The members on line hear of each new message and reply.
/// </summary>
public sealed class FleetBoards(GameServer server) : Feature(server)
{
    public const int LongestText = 100;
    private const int DefaultPageSize = 10;

    private FleetRegistry Fleets => Use<FleetRegistry>();

    private int PageSize =>
        Setting(SYS_CONFIG_E.SysFleet, SYS_FLEET_E.SysFleetCommentPageNum) is > 0 and var size ? size : DefaultPageSize;

    public Board BoardOf(FleetRecord fleet) => Store.Get<Board>(fleet.Id.ToString());

    /// <summary>The game's own emoji stay; any other markup is taken out.</summary>
    public static string Clean(string text) => PlayerText.Clean(text);

    [Handles]
    private void List(Session session, fleet_comment_list_req request)
    {
        if (MemberFleet(session.Account, request.Id) is not { } fleet)
        {
            session.Send(new fleet_comment_list_rsp { Code = Notpermission, Id = request.Id });
            return;
        }
        var board = BoardOf(fleet);
        var answer = new fleet_comment_list_rsp
        {
            Code = Ok,
            Id = fleet.Id,
            CurPage = request.Page,
        };
        // Page 0 asks for entries by id, replies included. They come in the order asked for, ids
        // no longer on the board are left out, and the totals stay 0.
        if (request.Page == 0)
        {
            // Copies, since Find returns the board's own records, which later likes and replies
            // change in place.
            answer.Comments.Add(
                request.CommentIdList.Select(board.Find).OfType<fleet_comment_info>().Select(entry => entry.Clone())
            );
            session.Send(answer);
            return;
        }
        var messages = board.Messages();
        answer.TotalCommentNum = (uint)messages.Count;
        // Rounded up: with 10 to a page, 21 messages make 3 pages, and an empty board makes 0.
        answer.TotalPage = (uint)((messages.Count + PageSize - 1) / PageSize);
        // Pages count from 1: page 2 of 10 skips the first 10, and page 4 of 3 comes out empty,
        // still with Ok.
        answer.Comments.Add(
            messages.Skip((int)(request.Page - 1) * PageSize).Take(PageSize).Select(entry => entry.Clone())
        );
        session.Send(answer);
    }

    [Handles]
    private void Post(Session session, fleet_create_comment_req request)
    {
        var account = session.Account;
        var answer = new fleet_create_comment_rsp { Id = request.Id, CommentId = request.CommentId };
        if (MemberFleet(account, request.Id) is not { } fleet)
            answer.Code = Notpermission;
        else
        {
            var (code, entries) = Write(fleet, Roles.IdOf(account), request.Msg, request.CommentId);
            answer.Code = code;
            answer.CommentList.Add(entries.Select(entry => entry.Clone()));
            answer.NewCommentId = entries.FirstOrDefault()?.Id ?? 0;
        }
        session.Send(answer);
    }

    /// <summary>A new message (host 0) or reply by a member or a captain: the entry, then for a reply its host.</summary>
    public (FLEET_RESPOND_CODE Code, List<fleet_comment_info> Entries) Write(
        FleetRecord fleet,
        user_data author,
        string text,
        uint hostId
    )
    {
        // The length is checked after cleaning, so a text of nothing but markup that is taken out
        // counts as empty.
        var cleaned = Clean(text);
        if (cleaned.Length is 0 or > LongestText)
            return (Err, []);
        var board = BoardOf(fleet);
        var host = hostId == 0 ? null : board.Find(hostId);
        // Refuses a host that is missing and one that is itself a reply, so replies go one level
        // deep, which Delete relies on.
        if (hostId != 0 && host is not { PrimaryId: 0 })
            return (CommentNone, []);
        // The first id is 1, which leaves 0 free to mean "no host". The counter is not lowered on
        // deletion, so a deleted entry's id does not return.
        var entry = new fleet_comment_info
        {
            Id = ++board.LastId,
            UserId = author.UserId,
            SvrId = author.SvrId,
            Msg = cleaned,
            CreateTime = Server.UtcSeconds,
            UpdateTime = Server.UtcSeconds,
            PrimaryId = hostId,
        };
        board.Entries.Add(entry);
        // Only a new message enters the fleet's log. A reply is listed with its host, whose
        // UpdateTime stays as it was, so replying does not move the message up the board.
        if (host == null)
            Fleets.Log(fleet, FLEET_NOTICE_TYPE.Publish, author);
        else
            host.CommentIdList.Add(entry.Id);
        Tell(
            fleet,
            author.UserId,
            entry.Id,
            host == null ? FLEET_COMMENT_NOTIFY_TYPE.New : FLEET_COMMENT_NOTIFY_TYPE.Comment
        );
        // The new entry comes first, because Post takes NewCommentId from the first one.
        return (Ok, host == null ? [entry] : [entry, host]);
    }

    [Handles]
    private void Modify(Session session, fleet_modify_comment_req request)
    {
        var account = session.Account;
        var answer = new fleet_modify_comment_rsp
        {
            Id = request.Id,
            CommentId = request.CommentId,
            Type = request.Type,
        };
        if (MemberFleet(account, request.Id) is not { } fleet)
            answer.Code = Notpermission;
        else
        {
            var (code, entries) = Change(fleet, account.Id, request.CommentId, request.Type);
            answer.Code = code;
            answer.Comments.Add(entries.Select(entry => entry.Clone()));
        }
        session.Send(answer);
    }

    /// <summary>Likes (or takes a like back), pins (or unpins) or deletes an entry; the last two are the officers'.</summary>
    public (FLEET_RESPOND_CODE Code, List<fleet_comment_info> Entries) Change(
        FleetRecord fleet,
        uint userId,
        uint entryId,
        FLEET_COMMENT_OPER_TYPE operation
    )
    {
        var board = BoardOf(fleet);
        // The user must be a member of this fleet: Modify makes sure of it through MemberFleet,
        // and other callers must do so themselves.
        var member = fleet.Member(userId)!;
        var isOfficer = member.Job > FLEET_JOB_TYPE.Advanced;
        // Checked before the lookup, so a member who is no officer gets Notpermission even for an
        // entry that does not exist.
        if (operation != FLEET_COMMENT_OPER_TYPE.Like && !isOfficer)
            return (Notpermission, []);
        if (board.Find(entryId) is not { } entry)
            return (CommentNone, []);
        switch (operation)
        {
            case FLEET_COMMENT_OPER_TYPE.Like:
                // Remove returns false when the user was not among the likers, so the same request
                // likes and takes the like back.
                if (!entry.Likers.Remove(userId))
                    entry.Likers.Add(userId);
                return (Ok, [entry]);
            // Only messages can be pinned; a reply falls through to Err. TopTime is both the mark
            // and the sort key: 0 means not pinned, anything else is when it was pinned.
            case FLEET_COMMENT_OPER_TYPE.Top when entry.PrimaryId == 0:
                entry.TopTime = entry.TopTime == 0 ? Server.UtcSeconds : 0;
                return (Ok, [entry]);
            case FLEET_COMMENT_OPER_TYPE.Del:
                return (Ok, board.Delete(entry));
            default:
                return (Err, []);
        }
    }

    /// <summary>
    /// Null both for a player without a fleet and for one who names another fleet, so the two get
    /// the same refusal.
    /// </summary>
    private FleetRecord? MemberFleet(Account account, uint fleetId) =>
        Fleets.FleetOf(account) is { } fleet && fleet.Id == fleetId ? fleet : null;

    // Every member on line but the one who acted.
    private void Tell(FleetRecord fleet, uint actor, uint entryId, FLEET_COMMENT_NOTIFY_TYPE kind)
    {
        // Carries the entry's id without its text, which a member can fetch through List with page
        // 0. Members for whom the store finds no account are passed over.
        foreach (var member in fleet.Members.Where(member => member.UserId != actor))
            if (Store.FindAccount(member.UserId) is { } account)
                Push(
                    account,
                    new fleet_comment_notify
                    {
                        Id = fleet.Id,
                        CommentId = entryId,
                        NotifyType = kind,
                    }
                );
    }

    /// <summary>
    /// Entries holds messages and replies together, and a reply is recorded twice: by its own
    /// PrimaryId and in its host's CommentIdList. Adding or removing one must keep both in step.
    /// </summary>
    [Stored("fleet board")]
    public sealed class Board
    {
        public uint LastId;
        public List<fleet_comment_info> Entries = [];

        public fleet_comment_info? Find(uint id) => Entries.Find(entry => entry.Id == id);

        /// <summary>In the board's order: pinned first, the latest pin first, then the latest change first.</summary>
        public List<fleet_comment_info> Messages() =>
            [
                .. Entries
                    .Where(entry => entry.PrimaryId == 0)
                    .OrderByDescending(entry => entry.TopTime != 0)
                    .ThenByDescending(entry => entry.TopTime)
                    .ThenByDescending(entry => entry.UpdateTime)
                    .ThenByDescending(entry => entry.Id),
            ];

        /// <summary>A message goes with its replies; a reply leaves its host's list.</summary>
        public List<fleet_comment_info> Delete(fleet_comment_info entry)
        {
            // Deleting message 4 with replies 5 and 7 returns all three; deleting reply 7 alone
            // returns just 7 and takes it out of the list of 4.
            var gone = new List<fleet_comment_info> { entry };
            if (entry.PrimaryId == 0)
                gone.AddRange(Entries.Where(reply => reply.PrimaryId == entry.Id));
            else
                Find(entry.PrimaryId)?.CommentIdList.Remove(entry.Id);
            // Protobuf messages compare by value, and the unique Id keeps a look-alike entry from
            // being removed as well.
            Entries.RemoveAll(gone.Contains);
            return gone;
        }
    }
}
