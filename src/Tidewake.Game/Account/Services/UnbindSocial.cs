namespace Tidewake.Game.Account;

/// <summary>Releases one social identity from a game account.</summary>
public static class UnbindSocial
{
    public static IEnumerator Unbind(
        string url,
        string platformFlag,
        string openid,
        string account,
        string password,
        ServerInfo selectedServer,
        Action? onUnbinded,
        Action? onFailed
    ) =>
        UnbindAccount.Request(
            new WebQuery(url)
                .With("pf", platformFlag)
                .With("openid", openid)
                .With("sid", selectedServer.Id)
                .With("account", account)
                .With("passwd", password),
            onUnbinded,
            onFailed
        );
}
