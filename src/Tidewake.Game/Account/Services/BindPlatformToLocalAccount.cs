namespace Tidewake.Game.Account;

/// <summary>Binds a platform identity to a game account.</summary>
public partial class BindPlatformToLocalAccount
{
    public int Result = WebAnswer.NoAnswer;

    /// <summary>The account being bound; null when no readable answer came.</summary>
    public GenerateLocalAccount? BindLocalAccount;

    /// <summary>The identity that the service reports as bound.</summary>
    public string? bindOpenID;

    public IEnumerator RequestBind(
        string url,
        uint sid,
        string platformFlag,
        string openId,
        string? openKey,
        GenerateLocalAccount localAccount
    ) =>
        Request(
            localAccount,
            openId,
            AccountQuery
                .For(url, platformFlag, sid)
                .With("openid", openId)
                .With("openkey", openKey)
                .WithAccount(localAccount)
        );

    public IEnumerator RequestBindGameCenter(
        string url,
        uint sid,
        string platformFlag,
        string openId,
        GameCenterSignature? gameCenter,
        GenerateLocalAccount localAccount
    ) =>
        Request(
            localAccount,
            openId,
            AccountQuery.For(url, platformFlag, sid).WithAccount(localAccount).WithSignature(openId, gameCenter)
        );

    public IEnumerator RequestBindAppleLogin(
        string url,
        uint sid,
        string platformFlag,
        string userid,
        string token,
        GenerateLocalAccount localAccount
    ) =>
        Request(
            localAccount,
            userid,
            AccountQuery.For(url, platformFlag, sid).WithAccount(localAccount).With("openid", userid).With("jwt", token)
        );

    public IEnumerator RequestBindKV(
        string url,
        uint sid,
        string platformFlag,
        string? authToken,
        string? rememberMe,
        string fingerPrint,
        string? kvid,
        string zone,
        string? email,
        GenerateLocalAccount localAccount
    ) =>
        Request(
            localAccount,
            kvid ?? "",
            AccountQuery
                .For(url, platformFlag, sid)
                .WithPublisherToken(authToken, rememberMe, kvid)
                .WithNonEmpty("email", email)
                .With("fingerprint", fingerPrint)
                .With("zone", zone)
                .WithAccount(localAccount)
        );

    public IEnumerator RequestBindHuaweiLogin(
        string url,
        uint sid,
        string platformFlag,
        string authCode,
        GenerateLocalAccount localAccount
    )
    {
        Log.Warning("huawei login bind: " + WebQuery.WithoutQuery(url));
        return Request(
            localAccount,
            localAccount.OpenId,
            AccountQuery.For(url, platformFlag, sid).WithAccount(localAccount).With("authorization_code", authCode)
        );
    }

    public void ParseAccount(byte[]? bytes)
    {
        if (bytes is null || !WebAnswer.TryRead(bytes, Read))
            BindLocalAccount = null;
    }

    private IEnumerator Request(GenerateLocalAccount localAccount, string identity, WebQuery query)
    {
        BindLocalAccount = localAccount;
        localAccount.OpenId = identity;
        return NetworkManager.sInstance.HttpRequestYield(query, ParseAccount);
    }

    private void Read(WebAnswer answer)
    {
        Result = answer.Ret;
        bindOpenID = answer.OptionalText("openid");
        if (answer.OptionalObject("pf_ret")?.OptionalText("remember_me") is { } rememberMe)
            BindLocalAccount?.RememberMe = rememberMe;
    }
}
