namespace Tidewake.Game.Account;

/// <summary>Asks which game account a platform identity, or the device, is bound to.</summary>
public partial class GetPlatformToLocalAccount
{
    /// <summary>The result that says that no account is bound to the identity.</summary>
    public const int NotBound = -2;

    public int Result = WebAnswer.NoAnswer;
    public string Account = "";
    public string Password = "";
    public string OpenId = "";
    public string RememberMe = "";
    public string KorvathAccountName = "";

    public GenerateLocalAccount ConvertToLocalAccount() =>
        new()
        {
            Result = Result,
            Account = Account,
            Password = Password,
            OpenId = OpenId,
            RememberMe = RememberMe,
            KorvathAccountName = KorvathAccountName,
        };

    public void CopyFrom(GenerateLocalAccount? saved)
    {
        if (saved is null)
            return;
        (Result, Account, Password) = (saved.Result, saved.Account, saved.Password);
        (OpenId, RememberMe, KorvathAccountName) = (saved.OpenId, saved.RememberMe, saved.KorvathAccountName);
    }

    public IEnumerator RequestGetAccount(string url, uint sid, string platformFlag, string openId, string? openKey) =>
        Request(openId, AccountQuery.For(url, platformFlag, sid).With("openid", openId).With("openkey", openKey));

    public IEnumerator RequestDeviceIDGetAccount(string url, uint sid, string platformFlag, string did) =>
        Request(did, AccountQuery.For(url, platformFlag, sid).With("did", did));

    public IEnumerator RequestGetAccountGameCenter(
        string url,
        uint sid,
        string platformFlag,
        string openId,
        GameCenterSignature? gameCenter
    ) => Request(openId, AccountQuery.For(url, platformFlag, sid).WithSignature(openId, gameCenter));

    public IEnumerator RequestGetAccountKV(
        string url,
        uint sid,
        string platformFlag,
        string? authToken,
        string? rememberMe,
        string fingerPrint,
        string? kvid,
        string zone
    ) =>
        Request(
            kvid ?? "",
            AccountQuery
                .For(url, platformFlag, sid)
                .WithPublisherToken(authToken, rememberMe, kvid)
                .With("fingerprint", fingerPrint)
                .With("zone", zone)
        );

    public IEnumerator RequestGetAccountApple(string url, uint sid, string platformFlag, string openId, string token) =>
        Request(openId, AccountQuery.For(url, platformFlag, sid).With("openid", openId).With("jwt", token));

    public IEnumerator RequestGetAccountHuawei(string url, uint sid, string platformFlag, string authCode)
    {
        Log.Warning("huawei login get: " + WebQuery.WithoutQuery(url));
        return Request(OpenId, AccountQuery.For(url, platformFlag, sid).With("authorization_code", authCode));
    }

    public void ParseAccount(byte[]? bytes) => WebAnswer.TryRead(bytes, Read);

    private IEnumerator Request(string identity, WebQuery query)
    {
        OpenId = identity;
        return NetworkManager.sInstance.HttpRequestYield(query, ParseAccount);
    }

    // The result is set last, so that a success without an account counts as no answer.
    private void Read(WebAnswer answer)
    {
        var ret = answer.Ret;
        OpenId = "";
        if (ret == 0)
            (Account, Password) = GenerateLocalAccount.ReadCredentials(answer);
        if (ret is 0 or NotBound)
            RememberMe = answer.OptionalObject("pf_ret")?.OptionalText("remember_me") ?? RememberMe;
        Result = ret;
    }
}
