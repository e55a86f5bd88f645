namespace Tidewake.Server.SignIn;

/// <summary>
/// Vouches for players of the publisher's accounts at the game's account service. A token1 from a sign-in proves
/// the account once and earns the device a remember-me token, which proves it again until it expires.
/// </summary>
public sealed class PublisherIdentities(GameServer server) : Feature(server), IIdentityProvider
{
    public const int TokenExpired = -101;
    private static readonly TimeSpan sRemembered = TimeSpan.FromDays(30);

    public string Platform => "korvath";

    public Identity Prove(WebCall call)
    {
        var kvid = call["kvid"];
        if (call.Request.Query.ContainsKey("auth_token"))
        {
            Require(Use<PublisherService>().RedeemToken1(call["auth_token"], kvid));
            return new Identity(Platform, kvid, new { remember_me = Remember(ulong.Parse(kvid)) });
        }
        var token = call["remember_me"];
        var remembered = token == "" ? null : Store.Find<PublisherRemembered>(Secrets.Hash(token));
        Require(remembered is not null && remembered.ExpiresAt >= Server.Now.ToUnixTimeSeconds(), TokenExpired);
        Require(kvid == "" || kvid == remembered.AccountId.ToString());
        return new Identity(Platform, remembered.AccountId.ToString(), new { remember_me = token });
    }

    private string Remember(ulong accountId)
    {
        var token = Secrets.New();
        var remembered = Store.Get<PublisherRemembered>(Secrets.Hash(token));
        (remembered.AccountId, remembered.ExpiresAt) = (accountId, (Server.Now + sRemembered).ToUnixTimeSeconds());
        return token;
    }
}
