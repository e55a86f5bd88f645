/*
 * Asks the selected server to let the player in and turns the answer into one outcome.
 * SelectServer must have run first, as requests are dropped while mSelectedServer is null.
 * RequestEntry and RequestEntryNoLogin start HttpRequestEntry, which repeats the request while the
 * domain changes and then takes one branch: a refusal box, the missing-save callback, or Enter.
 * Enter adopts the server from the answer and, for an automatic login, connects to its login
 * server.
 */
namespace Tidewake.Game.Net;

public partial class NetworkManager
{
    public const string ACCOUNT_LOGIN_PLATFORM = "account_login";

    /// <summary>
    /// Counts repeats, not requests: the first request plus three repeats make four at most.
    /// </summary>
    private const int MostDomainChanges = 3;
    private const float ConfirmationPollSeconds = 0.5f;

    /// <summary>
    /// Runs only for entries that were given OnLoginSaveNotExist as their callback, as the short
    /// overloads do; a caller of the long one brings its own.
    /// </summary>
    public static Action? OnLoginSaveNotExistListener;
    public static Action? OnBlockedByWhiteList;
    public static Action? OnServerMaintenanceListener;

    /// <summary>The player has read that the account or the device is banned.</summary>
    public static Action? OnEntryRefusedListener;

    /// <summary>The platform that the player last chose to sign in with.</summary>
    public string CurrentPlatformChoose = PLATFORM;

    /// <summary>Enters the selected server and goes on to its login server.</summary>
    /// <param name="additionalInfo">Further query pairs, each led by an ampersand and already escaped.</param>
    public void RequestEntry(string platform, string platformId, string platformKey, string? additionalInfo) =>
        RequestEntry(
            mSelectedServer,
            platform,
            platformId,
            platformKey,
            version,
            additionalInfo,
            null,
            OnLoginServerConnected,
            OnLoginSaveNotExist
        );

    public void RequestEntry(GenerateLocalAccount? localAccount)
    {
        // Checked before UpdateLocalAccount, so that call is skipped when no request could go out.
        if (localAccount is null || mSelectedServer is null)
            return;
        UpdateLocalAccount(localAccount);
        RequestEntry(ACCOUNT_LOGIN_PLATFORM, localAccount.Account, localAccount.Password, null);
    }

    /// <summary>It is always the selected server that is entered, and the signature is not sent.</summary>
    public void RequestEntry(
        ServerInfo? server,
        string platform,
        string platformId,
        string platformKey,
        int ver,
        string? additionalInfo,
        GameCenterSignature? gameCenter,
        Action<bool, ServerInfo>? onConnectedCallBack,
        Action? onNotExistSave
    )
    {
        if (mSelectedServer is not null)
            StartRoutine(
                HttpRequestEntry(
                    platform,
                    platformId,
                    platformKey,
                    ver,
                    additionalInfo,
                    autoLogin: true,
                    onConnectedCallBack,
                    onNotExistSave,
                    null
                )
            );
    }

    /// <summary>
    /// Takes the same path as RequestEntry, but with autoLogin false Enter stops before the
    /// connection. Refusals still show their boxes, a missing save passes silently for want of a
    /// callback, and onSuccess runs only when no refusal is flagged.
    /// </summary>
    public void RequestEntryNoLogin(
        string platformId,
        string platformKey,
        string? additionalInfo,
        Action<ServerEntry>? onSuccess
    )
    {
        if (mSelectedServer is not null)
            StartRoutine(
                HttpRequestEntry(
                    PLATFORM,
                    platformId,
                    platformKey,
                    version,
                    additionalInfo,
                    autoLogin: false,
                    null,
                    null,
                    onSuccess
                )
            );
    }

    /// <summary>This edition admits nobody by that signature alone, so nothing is sent.</summary>
    public void RequestGameCenterEntry(
        string platform,
        string platformId,
        string platformKey,
        GameCenterSignature? gameCenter
    ) { }

    /// <summary>Tells the player that the client is too old, in a box that comes back whenever it is closed.</summary>
    public void UpdateHint() => ShowRefusal("LOC_VERSION_TOO_LOW", OpenStorePage);

    private IEnumerator HttpRequestEntry(
        string platform,
        string platformId,
        string platformKey,
        int ver,
        string? additionalInfo,
        bool autoLogin,
        Action<bool, ServerInfo>? onConnectedCallBack,
        Action? onNotExistSave,
        Action<ServerEntry>? onSuccess
    )
    {
        var entry = new ServerEntry { IsAutoLogin = autoLogin };
        var domainChanges = 0;
        // The arguments are read afresh on each pass, so a repeat uses whatever accountLoginUrl
        // holds by then.
        do yield return entry.RequestEnterServer(
            accountLoginUrl,
            platform,
            mSelectedServer,
            platformId,
            platformKey,
            ver,
            additionalInfo
        );
        while (entry.DomainChanged && domainChanges++ < MostDomainChanges);

        // The first flag that is set wins: an answer with both maintenance and an old version
        // shows only the maintenance box. The maintenance and ban branches hold this routine until
        // the player confirms, while ShowRefusal and UpdateHint return at once.
        if (entry.IsMaintaining)
            yield return ShowMaintenance();
        else if (entry.IsAssban)
            yield return ShowBan(entry.assBanMsg);
        else if (entry.IsWhiteListBlocked)
            ShowRefusal("LOC_WHITE_LIST_BLOCKED", () => OnBlockedByWhiteList?.Invoke());
        else if (entry.IsDevicedBlocked)
            yield return ShowBan(entry.Message);
        else if (entry.VersionTooLow)
            UpdateHint();
        else if (entry.IsNotExistSave)
            onNotExistSave?.Invoke();
        else
        {
            // Without a usable answer the server has no login host, and the connection reports the failure.
            yield return Enter(entry, onConnectedCallBack);
            onSuccess?.Invoke(entry);
        }
    }

    private IEnumerator Enter(ServerEntry entry, Action<bool, ServerInfo>? onConnectedCallBack)
    {
        // Replaced before connecting, because ConnectLoginServer is given no server and the id
        // saved below is read from this field.
        mSelectedServer = entry.SelectedServer;
        if (entry.IsWaitDelete)
            PlayerDataManager.sInstance.IsPlayerRecover = true;
        if (!entry.IsAutoLogin)
            yield break;
        yield return ConnectLoginServer(onConnectedCallBack);
        KorvathLogin.SaveServerId((int)mSelectedServer.Id);
    }

    /// <summary>
    /// Runs the listener straight from the click, while the routine itself ends at the next poll,
    /// up to about half a second later. Nothing here sends the entry again, so a retry is up to the
    /// listener.
    /// </summary>
    private static IEnumerator ShowMaintenance()
    {
        var isConfirmed = false;
        void Confirm()
        {
            isConfirmed = true;
            OnServerMaintenanceListener?.Invoke();
        }

        ShowRefusal("LOC_SERVER_MAINTAINING", Confirm)
            ?.SetConfirmButtonText(LocalizationManager.sInstance.GetLocalizedString("LOC_RETRY", LOC_TYPE.l_common));
        while (!isConfirmed)
            yield return Wait.Seconds(ConfirmationPollSeconds);
    }

    /// <summary>
    /// Runs the listener after the polling loop, not from the click, so it follows the confirmation
    /// by up to about half a second. A null text is shown as an empty one.
    /// </summary>
    private static IEnumerator ShowBan(string? text)
    {
        var isConfirmed = false;
        UICommonMessageBox.ShowMessageBox(text ?? "", CommonMessageBox.ConfirmOk, "", () => isConfirmed = true);
        while (!isConfirmed)
            yield return Wait.Seconds(ConfirmationPollSeconds);
        OnEntryRefusedListener?.Invoke();
    }

    private static UICommonMessageBox? ShowRefusal(string textKey, Action onConfirm) =>
        UICommonMessageBox
            .ShowMessageBoxLocId(LOC_TYPE.l_error_code, textKey, CommonMessageBox.ConfirmOk, "", onConfirm)
            ?.SetAnalyticsErrorLocation(ANALYTICS_ERROR_LOCATION.LOGIN);

    /// <summary>
    /// Ends by showing the same box again, whose confirmation leads back here. Each round needs a
    /// click, so the calls do not pile up.
    /// </summary>
    private void OpenStorePage()
    {
        if (!string.IsNullOrEmpty(NEW_VERSION_URL))
        {
            WebAddress.Open(NEW_VERSION_URL);
            Log.Info("open url : " + NEW_VERSION_URL);
        }
        UpdateHint();
    }

    /// <summary>
    /// Reads the listener when the answer comes, so one that is set after the request was sent
    /// still hears of it.
    /// </summary>
    private void OnLoginSaveNotExist() => OnLoginSaveNotExistListener?.Invoke();
}
