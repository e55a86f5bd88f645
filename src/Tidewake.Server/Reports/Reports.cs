using Tidewake.Server.Battles;
using Tidewake.Server.Players;

namespace Tidewake.Server.Reports;

/// <summary>
/// Keeps the players' reports of one another for an operator to read: a report from a battle names a player who
/// fought in it beside the reporter, at most once in the configured minutes, a report from the chat box a player or
/// captain who exists, and the line that it quotes only where the chat relayed that line from him. Any other is
/// dropped. Neither kind is answered.
/// </summary>
public sealed class Reports(GameServer server) : Feature(server)
{
    /// <summary>Every report kept, oldest first.</summary>
    public IReadOnlyList<Report> All => Store.Get<Kept>().Reports;

    [Handles]
    private void FromBattle(Session session, user_report_req request)
    {
        if (Store.FindAccount(request.UserId) == null || request.UserId == session.Account.Id)
            return;
        var reporter = session.Account.Id;
        var battle = Use<BattleRooms>().Battles.FirstOrDefault(battle => battle.Guid == request.BattleId);
        if (
            battle == null
            || !battle.Seats.Exists(seat => seat.AccountId == request.UserId)
            || !battle.Seats.Exists(seat => seat.AccountId == reporter)
            || IsWaiting(reporter, request.UserId)
        )
            return;
        Keep(
            new Report
            {
                Reporter = reporter,
                Target = request.UserId,
                Time = Server.UtcSeconds,
                Type = request.Type,
                SubType = request.SubType,
                BattleId = request.BattleId,
            }
        );
    }

    [Handles]
    private void FromChat(Session session, report_user_req request)
    {
        var exists = Store.FindAccount(request.UserId) != null || Use<Captains>().Find(request.UserId) != null;
        if (!exists || request.UserId == session.Account.Id)
            return;
        // The quote is the reporter's client's word; one that the chat never relayed from the player is not his.
        var quote = request.Content;
        if (quote.Length > 0 && !Use<RelayedLines>().WasSaid(request.UserId, quote))
        {
            Server.Options.LogInfo?.Invoke(
                $"Player {session.Account.Id} quoted a line that {request.UserId} never said."
            );
            quote = "";
        }
        Keep(
            new Report
            {
                Reporter = session.Account.Id,
                Target = request.UserId,
                Time = Server.UtcSeconds,
                Type = request.Type,
                Reason = request.Reason,
                Content = quote,
            }
        );
    }

    // The report menu lets a player be reported from a battle again only after the configured minutes; a client that
    // asks sooner is not heard either.
    private bool IsWaiting(uint reporter, uint target)
    {
        var since = (long)Server.UtcSeconds - Setting(SYS_CONFIG_E.SysSys, SYS_S_E.SysSUserReportTime) * 60L;
        return Store
            .Get<Kept>()
            .Reports.Exists(report =>
                report.Reporter == reporter && report.Target == target && report.BattleId != "" && report.Time > since
            );
    }

    private void Keep(Report report)
    {
        Store.Get<Kept>().Reports.Add(report);
        Server.Options.LogInfo?.Invoke($"Player {report.Reporter} reported player {report.Target} ({report.Type}).");
    }

    /// <summary>One report: who made it, of whom, when, and why.</summary>
    public sealed class Report
    {
        public uint Reporter;
        public uint Target;
        public uint Time;
        public uint Type;
        public uint SubType;
        public string BattleId = "";
        public string Reason = "";
        public string Content = "";
    }

    [Stored("reports")]
    private sealed class Kept
    {
        public List<Report> Reports = [];
    }
}
