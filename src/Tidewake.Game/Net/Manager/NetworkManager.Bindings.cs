namespace Tidewake.Game.Net;

public partial class NetworkManager
{
    public void RequestBindPlatformToLocalAccount(
        string openId,
        string? openKey,
        GenerateLocalAccount localAccount,
        Action<BindPlatformToLocalAccount>? callback,
        string platform
    ) =>
        RequestBindPlatformToLocalAccount(
            accountBindUrl,
            mSelectedServer.Id,
            platform,
            openId,
            openKey,
            localAccount,
            callback
        );

    public void RequestBindPlatformToLocalAccount(
        string url,
        uint sid,
        string platform,
        string openId,
        string? openKey,
        GenerateLocalAccount localAccount,
        Action<BindPlatformToLocalAccount>? callback
    ) =>
        StartRoutine(
            HttpRequestBindPlatformToLocalAccount(url, sid, platform, openId, openKey, localAccount, callback)
        );

    public void RequestBindPlatformToLocalAccountKV(
        string? authToken,
        string? rememberMe,
        string fingerPrint,
        string? kvid,
        string zone,
        string? email,
        GenerateLocalAccount localAccount,
        Action<BindPlatformToLocalAccount>? callback,
        string platform
    ) =>
        RequestBindPlatformToLocalAccountKV(
            accountBindUrl,
            mSelectedServer.Id,
            platform,
            authToken,
            rememberMe,
            fingerPrint,
            kvid,
            zone,
            email,
            localAccount,
            callback
        );

    public void RequestBindPlatformToLocalAccountKV(
        string url,
        uint sid,
        string platform,
        string? authToken,
        string? rememberMe,
        string fingerPrint,
        string? kvid,
        string zone,
        string? email,
        GenerateLocalAccount localAccount,
        Action<BindPlatformToLocalAccount>? callback
    ) =>
        StartRoutine(
            HttpRequestBindPlatformToLocalAccountKV(
                url,
                sid,
                platform,
                authToken,
                rememberMe,
                fingerPrint,
                kvid,
                zone,
                email,
                localAccount,
                callback
            )
        );

    public void RequestBindPlatformToLocalAccountApple(
        string openId,
        string token,
        GenerateLocalAccount localAccount,
        Action<BindPlatformToLocalAccount>? callback,
        string platform
    ) =>
        RequestBindPlatformToLocalAccountApple(
            accountBindUrl,
            mSelectedServer.Id,
            platform,
            openId,
            token,
            localAccount,
            callback
        );

    public void RequestBindPlatformToLocalAccountApple(
        string url,
        uint sid,
        string platform,
        string openId,
        string token,
        GenerateLocalAccount localAccount,
        Action<BindPlatformToLocalAccount>? callback
    ) =>
        StartRoutine(
            HttpRequestBindPlatformToLocalAccountApple(url, sid, platform, openId, token, localAccount, callback)
        );

    public void RequestBindPlatformToLocalAccountHuawei(
        string authCode,
        GenerateLocalAccount localAccount,
        Action<BindPlatformToLocalAccount>? callback,
        string platform
    ) =>
        RequestBindPlatformToLocalAccountHuawei(
            accountBindUrl,
            mSelectedServer.Id,
            platform,
            authCode,
            localAccount,
            callback
        );

    public void RequestBindPlatformToLocalAccountHuawei(
        string url,
        uint sid,
        string platform,
        string authCode,
        GenerateLocalAccount localAccount,
        Action<BindPlatformToLocalAccount>? callback
    ) =>
        StartRoutine(HttpRequestBindPlatformToLocalAccountHuawei(url, sid, platform, authCode, localAccount, callback));

    public void RequestAccountBindInfo(string accountID, string password, Action<AccountBindInfo>? callback) =>
        StartRoutine(HttpRequestAccountBindInfo(accountID, password, mSelectedServer.Id, callback));

    public void RequestFbAccountInfo(List<string> fbFriendID, Action<FbAccountInfo>? callback) =>
        StartRoutine(HttpRequestFbAccountInfo(fbFriendID, mSelectedServer.Id, callback));

    /// <param name="onFailed">Called after a refusal, and when no answer came.</param>
    public void RequestUnbindAccount(Action? onUnbinded, Action? onFailed = null) =>
        StartRoutine(
            UnbindAccount.Unbind(
                unbindAccountUrl,
                PLATFORM,
                ICustomSdk.PlatformSdk_OpenUID,
                mSelectedServer,
                onUnbinded,
                onFailed
            )
        );

    /// <param name="onFailed">Called after a refusal, when no answer came, and when no account is saved.</param>
    public void RequestUnbindSocial(string pf, string openID, Action? onUnbinded, Action? onFailed = null)
    {
        if (GetLocalAccount() is { } saved)
            StartRoutine(
                UnbindSocial.Unbind(
                    unbindAccountUrl,
                    pf,
                    openID,
                    saved.Account,
                    saved.Password,
                    mSelectedServer,
                    onUnbinded,
                    onFailed
                )
            );
        else
            onFailed?.Invoke();
    }

    public void RequestTranslateAccount(string newUid, string oldUid, Action<bool>? onTranslateResult) =>
        StartRoutine(
            TranslateAccount.Translate(
                translateAccountUrl,
                PLATFORM,
                newUid,
                oldUid,
                mSelectedServer,
                onTranslateResult
            )
        );

    private static IEnumerator HttpRequestBindPlatformToLocalAccount(
        string url,
        uint sid,
        string platform,
        string openId,
        string? openKey,
        GenerateLocalAccount localAccount,
        Action<BindPlatformToLocalAccount>? callback
    ) =>
        Ask(
            new BindPlatformToLocalAccount(),
            answer => answer.RequestBind(url, sid, platform, openId, openKey, localAccount),
            callback
        );

    private static IEnumerator HttpRequestBindPlatformToLocalAccountKV(
        string url,
        uint sid,
        string platform,
        string? authToken,
        string? rememberMe,
        string fingerPrint,
        string? kvid,
        string zone,
        string? email,
        GenerateLocalAccount localAccount,
        Action<BindPlatformToLocalAccount>? callback
    ) =>
        Ask(
            new BindPlatformToLocalAccount(),
            answer =>
                answer.RequestBindKV(
                    url,
                    sid,
                    platform,
                    authToken,
                    rememberMe,
                    fingerPrint,
                    kvid,
                    zone,
                    email,
                    localAccount
                ),
            callback
        );

    private static IEnumerator HttpRequestBindPlatformToLocalAccountApple(
        string url,
        uint sid,
        string platform,
        string openId,
        string token,
        GenerateLocalAccount localAccount,
        Action<BindPlatformToLocalAccount>? callback
    ) =>
        Ask(
            new BindPlatformToLocalAccount(),
            answer => answer.RequestBindAppleLogin(url, sid, platform, openId, token, localAccount),
            callback
        );

    private static IEnumerator HttpRequestBindPlatformToLocalAccountHuawei(
        string url,
        uint sid,
        string platform,
        string authCode,
        GenerateLocalAccount localAccount,
        Action<BindPlatformToLocalAccount>? callback
    ) =>
        Ask(
            new BindPlatformToLocalAccount(),
            answer => answer.RequestBindHuaweiLogin(url, sid, platform, authCode, localAccount),
            callback
        );

    private static IEnumerator HttpRequestAccountBindInfo(
        string accountID,
        string password,
        uint sid,
        Action<AccountBindInfo>? callback
    ) =>
        Ask(
            new AccountBindInfo(),
            info => info.RequestBindInfo(accountBindInfoUrl, accountID, password, sid),
            callback
        );

    private static IEnumerator HttpRequestFbAccountInfo(
        List<string> fbFriendID,
        uint sid,
        Action<FbAccountInfo>? callback
    ) => Ask(new FbAccountInfo(), info => info.RequestFbInfo(fbAccountQueryUrl, fbFriendID, sid), callback);
}
