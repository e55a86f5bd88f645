namespace Tidewake.Game.Net;

public partial class NetworkManager
{
    private GenerateLocalAccount? mLocalAccount;

    public GenerateLocalAccount? LocalAccount => mLocalAccount;

    /// <summary>The account that this device has saved for the selected server.</summary>
    public GenerateLocalAccount? GetLocalAccount() =>
        SaveStore.TryLoad<GenerateLocalAccount>(LocalAccountKey(mSelectedServer));

    /// <summary>Adopts an account that the service has confirmed, and saves it for the selected server.</summary>
    public void UpdateLocalAccount(GenerateLocalAccount? account)
    {
        if (account is not { Result: 0 })
            return;
        mLocalAccount = account;
        Log.Info("NetworkManager UpdateLocalAccount");
        AccountBindManager.sInstance.ClearBind();
        SaveStore.Save(account, LocalAccountKey(mSelectedServer));
    }

    public void RemoveLocalAccount()
    {
        if (HasLocalAccountOn(mSelectedServer))
            SaveStore.Delete(LocalAccountKey(mSelectedServer));
    }

    /// <summary>The player has an account on this device, but only for other servers.</summary>
    public bool IsChangeRegionAccount() =>
        !HasLocalAccountOn(mSelectedServer) && mServerList.ServerInfoList?.Exists(HasLocalAccountOn) == true;

    /// <param name="checkLocal">Whether a saved account will do in place of a new one.</param>
    public void RequestGenerateLocalAccount(
        Action<GenerateLocalAccount>? callback,
        bool checkLocal,
        string? deviceID = null
    )
    {
        if (checkLocal && GetLocalAccount() is { } saved)
        {
            mLocalAccount = saved;
            callback?.Invoke(saved);
        }
        else
            RequestGenerateLocalAccount(accountGenerateUrl, mSelectedServer.Id, callback, deviceID);
    }

    public void RequestGenerateLocalAccount(
        string url,
        uint sid,
        Action<GenerateLocalAccount>? callback,
        string? deviceID
    ) => StartRoutine(HttpRequestGenerateLocalAccount(url, sid, callback, deviceID));

    /// <param name="checkLocal">Whether a saved account bound to this identity will do in place of asking.</param>
    public void RequestGetPlatformToLocalAccount(
        string openId,
        string? openKey,
        Action<GetPlatformToLocalAccount>? callback,
        string platform,
        bool checkLocal
    )
    {
        if (checkLocal && GetLocalAccount() is { Result: 0, OpenId.Length: > 0 } saved && saved.OpenId == openId)
        {
            var answer = new GetPlatformToLocalAccount();
            answer.CopyFrom(saved);
            callback?.Invoke(answer);
        }
        else
            RequestGetPlatformToLocalAccount(accountGetUrl, mSelectedServer.Id, platform, openId, openKey, callback);
    }

    public void RequestGetPlatformToLocalAccount(
        string url,
        uint sid,
        string platform,
        string openId,
        string? openKey,
        Action<GetPlatformToLocalAccount>? callback
    ) => StartRoutine(HttpRequestGetPlatformToLocalAccount(url, sid, platform, openId, openKey, callback));

    public void RequestGetPlatformToLocalAccountKV(
        string? authToken,
        string? rememberMe,
        string fingerPrint,
        string? kvid,
        string zone,
        Action<GetPlatformToLocalAccount>? callback
    ) =>
        RequestGetPlatformToLocalAccountKV(
            accountGetUrl,
            mSelectedServer.Id,
            "korvath",
            authToken,
            rememberMe,
            fingerPrint,
            kvid,
            zone,
            callback
        );

    public void RequestGetPlatformToLocalAccountKV(
        string url,
        uint sid,
        string platform,
        string? authToken,
        string? rememberMe,
        string fingerPrint,
        string? kvid,
        string zone,
        Action<GetPlatformToLocalAccount>? callback
    ) =>
        StartRoutine(
            HttpRequestGetPlatformToLocalAccountKV(
                url,
                sid,
                platform,
                authToken,
                rememberMe,
                fingerPrint,
                kvid,
                zone,
                callback
            )
        );

    public void RequestGetPlatformToLocalAccountApple(
        string openId,
        string token,
        Action<GetPlatformToLocalAccount>? callback
    ) => RequestGetPlatformToLocalAccountApple(accountGetUrl, mSelectedServer.Id, "apple", openId, token, callback);

    public void RequestGetPlatformToLocalAccountApple(
        string url,
        uint sid,
        string platform,
        string openId,
        string token,
        Action<GetPlatformToLocalAccount>? callback
    ) => StartRoutine(HttpRequestGetPlatformToLocalAccountApple(url, sid, platform, openId, token, callback));

    public void RequestGetPlatformToLocalAccountHuawei(string authCode, Action<GetPlatformToLocalAccount>? callback) =>
        RequestGetPlatformToLocalAccountHuawei(accountGetUrl, mSelectedServer.Id, "huawei", authCode, callback);

    public void RequestGetPlatformToLocalAccountHuawei(
        string url,
        uint sid,
        string platform,
        string authCode,
        Action<GetPlatformToLocalAccount>? callback
    ) => StartRoutine(HttpRequestGetPlatformToLocalAccountHuawei(url, sid, platform, authCode, callback));

    public void RequestGetPlatformDeviceIDToLocalAccount(
        string did,
        Action<GetPlatformToLocalAccount>? callback,
        string platform
    ) => RequestGetPlatformDeviceIDToLocalAccount(accountGetUrl, mSelectedServer.Id, platform, did, callback);

    public void RequestGetPlatformDeviceIDToLocalAccount(
        string url,
        uint sid,
        string platform,
        string did,
        Action<GetPlatformToLocalAccount>? callback
    ) => StartRoutine(HttpRequestGetPlatformDeviceIDToLocalAccount(url, sid, platform, did, callback));

    public void RequestAccountRemove(string playerID, string serverID, Action<bool>? callback) =>
        StartRoutine(AccountRemoveRequest(playerID, serverID, callback));

    private static string LocalAccountKey(ServerInfo server) => $"{GlobalDefine.LOCAL_ACCOUNT}_{server.Id}";

    private static bool HasLocalAccountOn(ServerInfo server) => SaveStore.Exists(LocalAccountKey(server));

    private IEnumerator HttpRequestGenerateLocalAccount(
        string url,
        uint sid,
        Action<GenerateLocalAccount>? callback,
        string? deviceID
    )
    {
        // Each request answers with its own record: another one started meanwhile has not had its answer yet.
        var account = mLocalAccount = new GenerateLocalAccount();
        yield return account.RequestGenerateLocalAccount(url, sid, deviceID);
        callback?.Invoke(account);
    }

    private static IEnumerator HttpRequestGetPlatformToLocalAccount(
        string url,
        uint sid,
        string platform,
        string openId,
        string? openKey,
        Action<GetPlatformToLocalAccount>? callback
    ) =>
        Ask(
            new GetPlatformToLocalAccount(),
            answer => answer.RequestGetAccount(url, sid, platform, openId, openKey),
            callback
        );

    private static IEnumerator HttpRequestGetPlatformToLocalAccountKV(
        string url,
        uint sid,
        string platform,
        string? authToken,
        string? rememberMe,
        string fingerPrint,
        string? kvid,
        string zone,
        Action<GetPlatformToLocalAccount>? callback
    ) =>
        Ask(
            new GetPlatformToLocalAccount(),
            answer => answer.RequestGetAccountKV(url, sid, platform, authToken, rememberMe, fingerPrint, kvid, zone),
            callback
        );

    private static IEnumerator HttpRequestGetPlatformToLocalAccountApple(
        string url,
        uint sid,
        string platform,
        string openId,
        string token,
        Action<GetPlatformToLocalAccount>? callback
    ) =>
        Ask(
            new GetPlatformToLocalAccount(),
            answer => answer.RequestGetAccountApple(url, sid, platform, openId, token),
            callback
        );

    private static IEnumerator HttpRequestGetPlatformToLocalAccountHuawei(
        string url,
        uint sid,
        string platform,
        string authCode,
        Action<GetPlatformToLocalAccount>? callback
    ) =>
        Ask(
            new GetPlatformToLocalAccount(),
            answer => answer.RequestGetAccountHuawei(url, sid, platform, authCode),
            callback
        );

    private static IEnumerator HttpRequestGetPlatformDeviceIDToLocalAccount(
        string url,
        uint sid,
        string platform,
        string did,
        Action<GetPlatformToLocalAccount>? callback
    ) =>
        Ask(
            new GetPlatformToLocalAccount(),
            answer => answer.RequestDeviceIDGetAccount(url, sid, platform, did),
            callback
        );

    private static IEnumerator AccountRemoveRequest(string playerID, string serverID, Action<bool>? callback) =>
        Ask(
            new AccountRemove(),
            removal => removal.RequestAccountRemove(accountRemoveUrl, playerID, serverID),
            removal => callback?.Invoke(removal.success)
        );
}
