using Microsoft.AspNetCore.Http;
using Tidewake.Server.SignIn;

namespace Tidewake.Server.Support;

/// <summary>
/// Takes the players' problem reports from the game's feedback form. A report names its role by the query, and is
/// taken only with the proof of that role's own account in its header; its fields are kept as they were typed, as
/// data, never as part of a path or a query. One account's reports are kept up to a number an hour, so that no
/// account can fill the store.
/// </summary>
public sealed class Feedback(GameServer server) : Feature(server)
{
    public const string FormPath = FrontDesk.Services + "bug_report.php";
    public const int RoleNameLimit = 64;
    public const int TitleLimit = 60;
    public const int BodyLimit = 1000;

    private const int ReportType = 1;
    private const uint SecondsAnHour = 3600;

    public IReadOnlyList<Report> ReportsOf(Account account) => account.Find<Reports>()?.Items ?? [];

    /// <summary>Spends a kept report on a task that counts reports; false once every report has been spent.</summary>
    public bool SpendOnTask(Account account)
    {
        if (account.Find<Reports>() is not { } reports || reports.SpentOnTasks >= reports.Items.Count)
            return false;
        reports.SpentOnTasks++;
        return true;
    }

    [Endpoint(FormPath)]
    private IResult Receive(WebCall call)
    {
        if (!HttpMethods.IsPost(call.Request.Method))
            return Results.StatusCode(StatusCodes.Status405MethodNotAllowed);
        var query = call.Request.Query;
        if (
            !uint.TryParse(query["pid"], out var userId)
            || !uint.TryParse(query["sid"], out var serverId)
            || query["type"] != ReportType.ToString()
            || Sender(call) is not { } account
            || account.Id != userId
            || account.Find<Role>() is not { Exists: true } role
            || role.ServerId != serverId
        )
            return Results.NotFound();
        var (name, title, body) = (call["role_name"], call["title"], call["body"]);
        if (!IsWithin(name, RoleNameLimit) || !IsWithin(title, TitleLimit) || !IsWithin(body, BodyLimit))
            return Results.BadRequest();
        var reports = account.Get<Reports>();
        if (
            reports.Items.Count(report => report.At + SecondsAnHour > Server.UtcSeconds)
            >= Server.Options.FeedbackReportsPerHour
        )
            return Results.StatusCode(StatusCodes.Status429TooManyRequests);
        reports.Items.Add(
            new Report
            {
                At = Server.UtcSeconds,
                RoleName = name,
                Title = title,
                Body = body,
            }
        );
        return Results.Ok();
    }

    // A form without its account's proof is answered as one of a role that is not there, so that it tells a
    // stranger nothing of who plays here.
    private Account? Sender(WebCall call)
    {
        try
        {
            return Use<GameAccounts>().Proven(call);
        }
        catch (Refusal)
        {
            return null;
        }
    }

    private static bool IsWithin(string text, int limit) => !string.IsNullOrWhiteSpace(text) && text.Length <= limit;

    public sealed class Report
    {
        public uint At;
        public string RoleName = "";
        public string Title = "";
        public string Body = "";
    }

    [Stored("feedback")]
    private sealed class Reports
    {
        public List<Report> Items = [];

        /// <summary>How many of the reports a task has counted, each once.</summary>
        public int SpentOnTasks;
    }
}
