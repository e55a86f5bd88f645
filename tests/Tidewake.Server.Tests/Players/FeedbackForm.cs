using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Tidewake.Server.SignIn;
using Tidewake.Server.Support;

namespace Tidewake.Server.Tests;

/// <summary>The feedback form as the game posts it: the role named in the query, the account's proof in the header.</summary>
internal static class FeedbackForm
{
    public static async Task<HttpStatusCode> PostFeedback(
        this HttpClient web,
        uint userId,
        uint serverId,
        AuthenticationHeaderValue? proof,
        string roleName = "Captain#AB12",
        string title = "Guns jam",
        string body = "After the second reload."
    )
    {
        using var request = new HttpRequestMessage(
            HttpMethod.Post,
            $"{Feedback.FormPath}?pid={userId}&sid={serverId}&type=1"
        )
        {
            Content = new FormUrlEncodedContent(
                new Dictionary<string, string>
                {
                    ["role_name"] = roleName,
                    ["title"] = title,
                    ["body"] = body,
                }
            ),
        };
        request.Headers.Authorization = proof;
        using var answer = await web.SendAsync(request);
        return answer.StatusCode;
    }

    public static AuthenticationHeaderValue Proof(string name, string password) =>
        new("Basic", Convert.ToBase64String(Encoding.UTF8.GetBytes($"{name}:{password}")));

    /// <summary>The proof that the server issued to the account: its name and password.</summary>
    public static AuthenticationHeaderValue ProofOf(GameServer server, Account account) =>
        server.Call(() => Proof(account.Get<Credentials>().Name, server.Feature<GameAccounts>().PasswordOf(account)));
}
