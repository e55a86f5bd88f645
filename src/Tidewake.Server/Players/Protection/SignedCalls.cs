using System.Text;

namespace Tidewake.Server.Players;

/// <summary>
/// The side services name a player by the public id, which proves nothing. They act on the account whose name and
/// password the request's Basic header carries, and refuse any other.
/// </summary>
public static class SignedCalls
{
    public static Account Caller(this GameAccounts accounts, WebCall call, uint? serverId = null)
    {
        if (call["player_id"] == "")
            throw new Refusal();
        return accounts.Proven(call, serverId);
    }

    /// <summary>
    /// The account that the Basic header proves, of the server given or, without one, of its own; refused when the
    /// header is missing or its name and password do not hold.
    /// </summary>
    public static Account Proven(this GameAccounts accounts, WebCall call, uint? serverId = null)
    {
        var header = call.Request.Headers.Authorization.ToString().Split(' ', 2);
        var proof = header is ["Basic", var encoded] ? Decode(encoded)?.Split(':', 2) : null;
        if (proof is not [var name, var password])
            throw new Refusal();
        return accounts.Verify(serverId ?? accounts.Named(name)?.Get<Credentials>().ServerId, name, password);
    }

    private static string? Decode(string encoded)
    {
        try
        {
            return Encoding.UTF8.GetString(Convert.FromBase64String(encoded));
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
