using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;

namespace Tidewake.Game.Account;

/// <summary>
/// What the side services of the account ask for. They act on the caller's own account, so the request carries
/// the saved account's name and password in its header, never in its address.
/// </summary>
public static class AccountProof
{
    public static AuthenticationHeaderValue? Header() =>
        NetworkManager.sInstance.GetLocalAccount() is { } account
            ? new("Basic", Convert.ToBase64String(Encoding.UTF8.GetBytes($"{account.Account}:{account.Password}")))
            : null;

    /// <summary>A compact JSON object of texts, in the order given.</summary>
    public static StringContent Json(params (string Key, string Value)[] fields)
    {
        var body = new JsonObject();
        foreach (var (key, value) in fields)
            body[key] = value;
        return new StringContent(body.ToJsonString(), Encoding.UTF8, "application/json");
    }
}
