namespace Tidewake.Server.SignIn;

/// <summary>Binds outside identities to game accounts: in each region, one account to an identity.</summary>
public sealed class Identities(GameServer server) : Feature(server)
{
    public const int NotBound = -2;
    public const int AlreadyBound = -3;

    /// <summary>Where the secret stands in the calls of each platform that the device itself stands in for.</summary>
    private static readonly Dictionary<string, string> sSecretKeys = new()
    {
        [Identity.Device] = "did",
        ["google"] = "openid",
        ["huawei"] = "authorization_code",
    };

    private AccountIndex Index => Store.Index("identity");

    /// <summary>An account whose wait for removal is over lets its identities go here, to sign in to new accounts.</summary>
    public Account? Find(uint serverId, Identity identity)
    {
        var account = Index.Find(KeyOf(serverId, identity));
        if (account is null || !Use<GameAccounts>().IsClosed(account))
            return account;
        var credentials = account.Get<Credentials>();
        foreach (var bound in Of(account))
            Index.Remove(KeyOf(credentials.ServerId, bound));
        if (credentials.ClosedAt == 0)
            credentials.ClosedAt = Server.UtcSeconds;
        return null;
    }

    public List<Identity> Of(Account account) =>
        Index
            .KeysOf(account)
            .Select(key => key.Split('/', 3))
            .Select(parts => new Identity(parts[1], parts[2]))
            .ToList();

    /// <summary>Refuses an identity that has another account, and a second identity of the same platform.</summary>
    public void Bind(Account account, Identity identity)
    {
        var serverId = account.Get<Credentials>().ServerId;
        if (Find(serverId, identity) == account)
            return;
        Require(
            !Of(account).Exists(bound => bound.Platform == identity.Platform)
                && Index.TryAdd(KeyOf(serverId, identity), account),
            AlreadyBound
        );
    }

    /// <summary>False when the account has no identity of that platform, or its identity there is another.</summary>
    public bool Unbind(Account account, string platform, string openId) =>
        Of(account).Find(bound => bound.Platform == platform) is { } identity
        && identity.OpenId == openId
        && Index.Remove(KeyOf(account.Get<Credentials>().ServerId, identity));

    private static string KeyOf(uint serverId, Identity identity) =>
        $"{serverId}/{identity.Platform}/{identity.OpenId}";

    private Identity Prove(WebCall call)
    {
        var platform = call["pf"];
        if (
            Server.FeaturesThatAre<IIdentityProvider>().FirstOrDefault(provider => provider.Platform == platform) is
            { } provider
        )
            return provider.Prove(call);
        Require(sSecretKeys.TryGetValue(platform, out var key));
        return Identity.OfSecret(platform, call[key]);
    }

    [Endpoint(FrontDesk.Services + "KVAccountGet.php")]
    private object GetAccount(WebCall call)
    {
        var identity = Prove(call);
        var answer = Find(Region.Of(call.Number("sid")).Id, identity) is { } account
            ? Use<GameAccounts>().HandOut(account)
            : new() { ["ret"] = NotBound };
        if (identity.Extras is not null)
            answer["pf_ret"] = identity.Extras;
        return answer;
    }

    [Endpoint(FrontDesk.Services + "KVAccountBind.php")]
    private object BindAccount(WebCall call)
    {
        var (account, identity) = (Use<GameAccounts>().Verify(call), Prove(call));
        Bind(account, identity);
        return new
        {
            ret = 0,
            openid = identity.OpenId,
            pf_ret = identity.Extras,
        };
    }

    [Endpoint(FrontDesk.Services + "KVAccountUnBind.php")]
    private object UnbindAccount(WebCall call)
    {
        // The account page names the identity as the binding information listed it, and lets go of that one alone.
        Require(Unbind(Use<GameAccounts>().Verify(call), call["pf"], call["openid"]), NotBound);
        return new { ret = 0 };
    }

    /// <summary>
    /// Removes the caller's own account: the query's player and server must be its role and region, or the account
    /// is not bound there. It waits for its removal as long as the admission rules say, and signing in before then
    /// keeps it; after that its identities sign in to new accounts, and its own name and password are answered
    /// <see cref="GameAccounts.Closed"/>.
    /// </summary>
    [Endpoint(FrontDesk.Services + "account_remove.php")]
    private object RemoveAccount(WebCall call)
    {
        var account = Use<GameAccounts>().Caller(call);
        var credentials = account.Get<Credentials>();
        Require(
            call.Number("player_id") == account.Id
                && call.Number("server_id") == credentials.ServerId
                && account.Find<Role>() is { Exists: true },
            NotBound
        );
        Use<GameAccounts>().AskForRemoval(account);
        return new { ret = 0 };
    }

    [Endpoint(FrontDesk.Services + "KVAccountBindInfo.php")]
    private object ListBindings(WebCall call)
    {
        var bound = Of(Use<GameAccounts>().Verify(call));
        return new
        {
            ret = 0,
            pf_list = bound.ConvertAll(identity => identity.Platform),
            openid_list = bound.ConvertAll(identity => identity.OpenId),
        };
    }
}
