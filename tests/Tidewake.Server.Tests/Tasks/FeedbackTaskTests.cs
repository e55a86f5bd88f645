/*
 * Follows a task that counts feedback reports, from the web form to the task's reward. A client
 * event only claims that a report was made; the server accepts it when it holds a kept report that
 * it has not yet counted. Report posts the form, Reported is the claim, and Progress reads the
 * count from the server's own book.
 */
using System.Net;
using System.Net.Http.Headers;
using Tidewake.Server.SignIn;
using Tidewake.Server.Support;
using Tidewake.Server.Tasks;

namespace Tidewake.Server.Tests;

public sealed class FeedbackTaskTests() : PlayerTest(typeof(TaskLists), typeof(Feedback), typeof(GameAccounts))
{
    // An achievement of two reports, which the shipped design does not have.
    private const uint ReportTask = 291;

    /// <summary>
    /// Baking copies and builds the whole content, so it is done once and shared. The field is
    /// static because the base constructor already reads Design.
    /// </summary>
    private static readonly Lazy<Design> sDesign = new(() =>
        AmendedDesign.With(
            "design/task_info.csv",
            $"{ReportTask},2,,LOC_TASK_TITLE_100,LOC_TASK_DESC_100,0,1,99,20,0,2,,30100,,99,1,99,99,,0,0,,,0,,,,,0,0,,"
        )
    );

    protected override Design Design => sDesign.Value;

    /// <summary>
    /// The same claim is sent every time, so nothing in it can tell one report from another.
    /// </summary>
    private static readonly cltevt_task_req Reported = new()
    {
        TaskId = ReportTask,
        Condition = (uint)TASK_COMP_COND_TYPE_E.TccteBugReportAmount,
        Data = 0,
    };

    [Fact]
    public async Task The_feedback_task_counts_each_report_that_the_server_kept_once_and_no_report_that_it_did_not()
    {
        var (client, account) = Captain();
        var other = Captain().Account;

        // No report exists yet, so the bare claim is refused.
        Assert.Equal(TASK_OPT_RET_E.TorErr, client.Ask<cltevt_task_rsp>(Reported).Ret.Ret);
        // A report in his name with another's proof is not kept, so it counts for nobody.
        Assert.Equal(HttpStatusCode.NotFound, await Report(account, FeedbackForm.ProofOf(Server, other)));
        Assert.Equal(TASK_OPT_RET_E.TorErr, client.Ask<cltevt_task_rsp>(Reported).Ret.Ret);
        Assert.Equal(0u, Progress(account));

        Assert.Equal(HttpStatusCode.OK, await Report(account));
        Assert.Equal(TASK_OPT_RET_E.TorOk, client.Ask<cltevt_task_rsp>(Reported).Ret.Ret);
        // The same report told of again.
        Assert.Equal(TASK_OPT_RET_E.TorErr, client.Ask<cltevt_task_rsp>(Reported).Ret.Ret);
        Assert.Equal(1u, Progress(account));

        // The second report brings the count from 1 to the 2 that the task asks for, and only then
        // is it submitted.
        Assert.Equal(HttpStatusCode.OK, await Report(account));
        Assert.Equal(TASK_OPT_RET_E.TorOk, client.Ask<cltevt_task_rsp>(Reported).Ret.Ret);
        Assert.Equal(2u, Progress(account));
        Assert.Equal(
            TASK_OPT_RET_E.TorOk,
            client.Ask<submit_task_rsp>(new submit_task_req { TaskId = ReportTask }).Ret.Ret
        );
    }

    // A role of an account that the server issued a name and password to, logged in.
    private (TestClient Client, Account Account) Captain()
    {
        var account = Server.Call(() => Server.Feature<GameAccounts>().Create(Roles.DefaultServerId));
        var client = Connect();
        // A new account has no role, so the list is empty and one must be created before the
        // role's server id can be read in Report.
        Assert.Empty(client.Ask<role_list>(new agent_login_req { UserId = account.Id }).RoleInfo);
        client.Ask<login_role>(new create_role_req { Name = Names.Provisional, AvatarId = 2 });
        return (client, account);
    }

    /// <summary>
    /// A task without an entry reads as 0, the same as one that has counted nothing.
    /// </summary>
    private uint Progress(Account account) =>
        Server.Call(() => TaskLists.Book(account).Progress.GetValueOrDefault((int)ReportTask));

    /// <summary>
    /// Without a proof the account's own is used; passing another's makes the forged case. The
    /// account must have a role, since the server id comes from it.
    /// </summary>
    private Task<HttpStatusCode> Report(Account account, AuthenticationHeaderValue? proof = null) =>
        Web.PostFeedback(
            account.Id,
            Server.Call(() => account.Get<Role>().ServerId),
            proof ?? FeedbackForm.ProofOf(Server, account)
        );
}
