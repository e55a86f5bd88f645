using System.Net;
using Tidewake.Server.Support;

namespace Tidewake.Server.Tests;

public sealed class FeedbackTests() : PlayerTest(typeof(Feedback))
{
    [Fact]
    public async Task A_report_of_an_existing_role_is_kept_as_typed_and_anything_else_is_refused()
    {
        var (_, account) = NewPlayer();
        var serverId = Server.Call(() => account.Get<Role>().ServerId);
        var odd = "'; drop table x; -- ../../etc/passwd?a=b&c";

        Assert.Equal(HttpStatusCode.OK, await Post(account.Id, serverId, "Captain#AB12", "Guns jam", odd));
        var report = Assert.Single(Server.Call(() => Server.Feature<Feedback>().ReportsOf(account)));
        Assert.Equal(("Captain#AB12", "Guns jam", odd), (report.RoleName, report.Title, report.Body));

        Assert.Equal(HttpStatusCode.NotFound, await Post(account.Id, serverId + 1, "Captain", "Guns", "jam"));
        Assert.Equal(HttpStatusCode.NotFound, await Post(account.Id + 999, serverId, "Captain", "Guns", "jam"));
        Assert.Equal(HttpStatusCode.BadRequest, await Post(account.Id, serverId, "Captain", "", "jam"));
        Assert.Equal(HttpStatusCode.BadRequest, await Post(account.Id, serverId, "Captain", "Guns", " "));
        Assert.Equal(
            HttpStatusCode.BadRequest,
            await Post(account.Id, serverId, "Captain", "Guns", new string('x', Feedback.BodyLimit + 1))
        );
        Assert.Single(Server.Call(() => Server.Feature<Feedback>().ReportsOf(account)));
    }

    private async Task<HttpStatusCode> Post(uint userId, uint serverId, string name, string title, string body)
    {
        var answer = await Web.PostAsync(
            $"{Feedback.FormPath}?pid={userId}&sid={serverId}&type=1",
            new FormUrlEncodedContent(
                new Dictionary<string, string>
                {
                    ["role_name"] = name,
                    ["title"] = title,
                    ["body"] = body,
                }
            )
        );
        return answer.StatusCode;
    }
}
