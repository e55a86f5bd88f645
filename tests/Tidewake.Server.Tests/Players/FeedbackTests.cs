/*
 * Posts feedback over HTTP as the game does and checks both the status answered and the reports
 * the server kept. Captain makes an account with credentials and a role, FeedbackForm turns its
 * name and password into the proof, and Reports reads back what was stored under it. A refusal
 * counts only if nothing was stored, so the tests look at the reports after the refused posts too.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Tidewake.Server.SignIn;
using Tidewake.Server.Support;

namespace Tidewake.Server.Tests;

public sealed class FeedbackTests() : PlayerTest(typeof(Feedback), typeof(GameAccounts))
{
    [Fact]
    public async Task A_report_of_the_senders_own_role_is_kept_as_typed_and_anything_else_is_refused()
    {
        var account = Captain();
        var proof = FeedbackForm.ProofOf(Server, account);
        var serverId = Server.Call(() => account.Get<Role>().ServerId);
        // Carries quotes, path steps and query signs, which must come back unchanged from the form
        // and the store.
        var odd = "'; drop table x; -- ../../etc/passwd?a=b&c";

        Assert.Equal(HttpStatusCode.OK, await Web.PostFeedback(account.Id, serverId, proof, title: "Jam", body: odd));
        var report = Assert.Single(Reports(account));
        Assert.Equal(("Captain#AB12", "Jam", odd), (report.RoleName, report.Title, report.Body));

        // A role that does not match the query answers NotFound, while unusable text answers
        // BadRequest; a body of blanks counts as empty.
        Assert.Equal(HttpStatusCode.NotFound, await Web.PostFeedback(account.Id, serverId + 1, proof));
        Assert.Equal(HttpStatusCode.NotFound, await Web.PostFeedback(account.Id + 999, serverId, proof));
        Assert.Equal(HttpStatusCode.BadRequest, await Web.PostFeedback(account.Id, serverId, proof, title: ""));
        Assert.Equal(HttpStatusCode.BadRequest, await Web.PostFeedback(account.Id, serverId, proof, body: " "));
        // One character over the limit is the shortest body refused for its length.
        Assert.Equal(
            HttpStatusCode.BadRequest,
            await Web.PostFeedback(account.Id, serverId, proof, body: new string('x', Feedback.BodyLimit + 1))
        );
        Assert.Single(Reports(account));
    }

    [Fact]
    public async Task A_report_is_taken_only_with_the_proof_of_the_account_whose_role_it_names()
    {
        var (victim, liar, gone) = (Captain(), Captain(), Captain());
        // The proof of the account to be removed is taken now, while its password can still be
        // read.
        var (victimName, liarProof, goneProof) = (
            Server.Call(() => victim.Get<Credentials>().Name),
            FeedbackForm.ProofOf(Server, liar),
            FeedbackForm.ProofOf(Server, gone)
        );
        // Removal takes effect only after a wait, so the week must pass before the old proof is
        // tried.
        Do<GameAccounts>(accounts => accounts.AskForRemoval(gone));
        Wait(TimeSpan.FromDays(7));
        var liarPassword = Server.Call(() => Server.Feature<GameAccounts>().PasswordOf(liar));

        (string Lie, uint UserId, AuthenticationHeaderValue? Proof)[] lies =
        [
            ("no proof", victim.Id, null),
            ("another's proof", victim.Id, liarProof),
            ("his name, another's password", victim.Id, FeedbackForm.Proof(victimName, liarPassword)),
            ("his name, a made-up password", victim.Id, FeedbackForm.Proof(victimName, new string('0', 64))),
            ("his name alone", victim.Id, new("Basic", Convert.ToBase64String(Encoding.UTF8.GetBytes(victimName)))),
            ("not a proof at all", victim.Id, new("Basic", "not base64!")),
            ("another kind of proof", victim.Id, new("Bearer", victimName)),
            ("the proof of a removed account", gone.Id, goneProof),
        ];
        // Each lie gets the same NotFound, so the answer does not tell which part was wrong; the
        // text names the case if one fails.
        foreach (var (lie, userId, proof) in lies)
            Assert.True(
                await Web.PostFeedback(userId, Roles.DefaultServerId, proof) == HttpStatusCode.NotFound,
                $"{lie} was not refused"
            );
        // The liar is checked as well: a report sent with his proof must not land under his own
        // account either.
        Assert.All(new[] { victim, liar, gone }, account => Assert.Empty(Reports(account)));

        // The true proof still works afterwards, so the refusals came from the proofs and have not
        // blocked the account.
        Assert.Equal(
            HttpStatusCode.OK,
            await Web.PostFeedback(victim.Id, Roles.DefaultServerId, FeedbackForm.ProofOf(Server, victim))
        );
        Assert.Single(Reports(victim));
        Assert.Empty(Reports(liar));
    }

    [Fact]
    public async Task An_account_s_reports_are_kept_up_to_the_hour_s_limit_and_another_s_are_not_held_back_by_them()
    {
        var (busy, other) = (Captain(), Captain());
        var (busyProof, otherProof) = (FeedbackForm.ProofOf(Server, busy), FeedbackForm.ProofOf(Server, other));
        var limit = Server.Options.FeedbackReportsPerHour;
        // Spreads the posts over 50 minutes whatever the limit is: with a limit of 5 they go out
        // at minutes 0, 10, 20, 30 and 40, and the one too many at minute 50, still within an hour
        // of the first.
        var apart = TimeSpan.FromMinutes(50.0 / limit);
        Task<HttpStatusCode> Post(Account account, AuthenticationHeaderValue proof) =>
            Web.PostFeedback(account.Id, Roles.DefaultServerId, proof);

        for (var i = 0; i < limit; i++)
        {
            Assert.Equal(HttpStatusCode.OK, await Post(busy, busyProof));
            Wait(apart);
        }
        Assert.Equal(HttpStatusCode.TooManyRequests, await Post(busy, busyProof));
        Assert.Equal(HttpStatusCode.OK, await Post(other, otherProof));
        Assert.Equal(limit, Reports(busy).Count);

        // An hour after his first, one more is kept.
        Wait(TimeSpan.FromMinutes(11));
        // At minute 61 only the first post is over an hour old, which frees one place. The post
        // refused at minute 50 did not take a place, or this one would be refused as well.
        Assert.Equal(HttpStatusCode.OK, await Post(busy, busyProof));
        Assert.Equal(HttpStatusCode.TooManyRequests, await Post(busy, busyProof));
        Assert.Equal(limit + 1, Reports(busy).Count);
    }

    // An account that the server issued a name and password to, with its role.
    private Account Captain() =>
        Server.Call(() =>
        {
            var account = Server.Feature<GameAccounts>().Create(Roles.DefaultServerId);
            Server.Feature<Roles>().Create(account, Names.Provisional);
            return account;
        });

    private IReadOnlyList<Feedback.Report> Reports(Account account) =>
        Server.Call(() => Server.Feature<Feedback>().ReportsOf(account));
}
