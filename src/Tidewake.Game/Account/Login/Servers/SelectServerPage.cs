/*
 * Runs the start page from the first request to the resource update. Awake subscribes to
 * NetworkManager, OnEnable asks for the notice and Start for the server list; the replies come
 * back through the OnGot methods. A usable list leads to the main menu's start, and a missing one
 * to a retry. RequestVersion begins the second leg, where OnGotVersion offers a retry, holds back
 * an old client or starts the download that OnAssetDownloadComplete ends.
 */
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Tidewake.Game.Account;

/// <summary>Fetches the notice, the server list and the version, and starts the resource update.</summary>
public partial class SelectServerPage : Component
{
    public ServerButtonInfo ServerButtonTemplate;
    public Transform ServerListContainer;
    public Button ConfirmButton;
    public UIAssetDownload AssetDownload;
    public Text Hint;
    public SceneObject Blocker;
    public SceneObject? MainMenuPage;

    /// <summary>Passes the time of a long download.</summary>
    public SceneObject SlideShow;

    private ServerButtonInfo? mCurrentSelectedButton;

    public ServerButtonInfo? CurrentSelectedButton
    {
        get => mCurrentSelectedButton;
        // Deselects the old button before it selects the new one, so at most one is marked through
        // this property. Null just clears the selection.
        set
        {
            if (mCurrentSelectedButton != null)
                mCurrentSelectedButton.Deselect();
            mCurrentSelectedButton = value;
            value?.Select();
        }
    }

    private static NetworkManager Network => NetworkManager.sInstance;

    /// <summary>
    /// Accepts a certificate only when the platform's own checks found no error.
    /// </summary>
    public static bool CheckValidationResult(
        object sender,
        X509Certificate? certificate,
        X509Chain? chain,
        SslPolicyErrors errors
    ) => errors == SslPolicyErrors.None;

    public void RegisterMessage()
    {
        NetworkManager.OnUpdateServerList += OnGotServerList;
        NetworkManager.OnUpdateVersion += OnGotVersion;
        NetworkManager.OnUpdateNoticeInfo += OnGotNoticeInfo;
    }

    /// <summary>
    /// The events belong to the NetworkManager type and can outlive this page. Without this call a
    /// destroyed page would still get replies, so keep the list equal to the one in
    /// RegisterMessage.
    /// </summary>
    public void UnregisterMessage()
    {
        NetworkManager.OnUpdateServerList -= OnGotServerList;
        NetworkManager.OnUpdateVersion -= OnGotVersion;
        NetworkManager.OnUpdateNoticeInfo -= OnGotNoticeInfo;
    }

    public void RequestServerList()
    {
        ShowHint("LOC_CONNECTING");
        Network.RequestServerList(NetworkManager.PLATFORM);
    }

    public void RequestVersion()
    {
        ShowHint("LOC_CHECK_VERSION");
        Network.RequestCheckVersion(NetworkManager.PLATFORM);
    }

    /// <summary>
    /// Also blocks the page while a request runs. Each reply must call HideHint, as OnGotServerList
    /// and OnGotVersion do first.
    /// </summary>
    public void ShowHint(string key)
    {
        Hint.Value = Loc.Text(key);
        Blocker.SetActive(true);
    }

    public void HideHint()
    {
        Hint.Value = "";
        Blocker.SetActive(false);
    }

    public void OnGotNoticeInfo(NoticeInfo? notice) => NoticeBoardController.sInstance?.Show(notice);

    public void OnGotServerList(ServerList? list)
    {
        HideHint();
        // Runs for each reply, even a null list, which counts as consent not enabled.
        DecideOnConsent(list);
        // Maintenance is tested before the empty list, so an empty but present list with the flag
        // set shows the maintenance text. A null or empty list without it offers a retry.
        if (list is { ServerInfoList: not null, ShowMaintainingPage: true })
            ShowMaintenance();
        else if (list?.ServerInfoList is null or [])
            LoginBoxes.ShowNoResponse(RequestServerList);
        else
            StartRoutine(UpdateServerList(Network.Servers));
    }

    public IEnumerator UpdateServerList(ServerList list)
    {
        ICustomSdk.PlatformSdk_Init();
        // Works on a copy, because destroying a button changes the children being walked.
        foreach (var button in ServerListContainer.Children.Reverse().ToList())
            DestroyImmediate(button.SceneObject);
        yield return Wait.EndOfFrame;
        // Without a menu page nothing happens, but a page that is set must carry a MainMenu.
        MainMenuPage?.GetComponent<MainMenu>()!.ShowKorvathStart();
    }

    public void OnGotVersion(VersionInfo? version)
    {
        HideHint();
        // False when version is null, since a comparison with null doesn't hold. That is why the
        // last lines of this method can use version without another check.
        var isTooOld = Network.ClientVersion < version?.ClientVersion;
        // A failed request is handled before the version is judged, so it leads to a retry even
        // when the client is too old.
        if (version is not { RequestSuccess: true })
        {
            AppEventManager.on_event_login_analysis("06_gotversion_fail");
            UICommonMessageBox
                .ShowMessageBoxLocId(
                    LOC_TYPE.l_common,
                    "LOC_CHECK_VERSION_FAIL",
                    CommonMessageBox.ConfirmOk,
                    "",
                    RequestVersion
                )
                ?.SetConfirmButtonText(Loc.Text("LOC_RETRY"));
        }
        else if (isTooOld)
        {
            AppEventManager.on_event_login_analysis("06_gotversion_low");
            UpdateHint(version);
        }
        else
        {
            AppEventManager.on_event_login_analysis("06_gotversion_success");
            StartUpdate(version);
        }

        // Comes after all three outcomes and before GameLaunch, which is reported only for a
        // client that is too old.
        AnalyticsManager.TryStartSDK();
        if (isTooOld)
            AnalyticsManager.GameLaunch(version!.CurrVersion.ToString(), false, version.ClientVersion);
    }

    /// <summary>The box comes back after every press: this client cannot go on.</summary>
    public void UpdateHint(VersionInfo version)
    {
        ICustomSdk.DisplayUpdateOverlay();
        LoginBoxes.ShowError("LOC_VERSION_TOO_LOW", () =>
        {
            // Without an address the press only brings the box back.
            if (!string.IsNullOrEmpty(version.VersionURL))
                WebAddress.Open(version.VersionURL);
            UpdateHint(version);
        });
    }

    public void OnAssetDownloadComplete()
    {
        AppEventManager.on_event_login_analysis("24_game_login_page");
        // Unsubscribes so that a finished download is handled once; StartUpdate subscribes again
        // for the next.
        AssetDownload.OnComplete -= OnAssetDownloadComplete;
        AssetDownload.SceneObject.SetActive(false);
        Log.Info("server page: download complete");
    }

    public void OnClickServerButton(ServerButtonInfo button)
    {
        CurrentSelectedButton = button;
        Network.SelectServer(button.Info);
    }

    /// <summary>
    /// Subscribes before OnEnable and Start send their requests, so no reply can come too early for
    /// its handler.
    /// </summary>
    protected override void Awake()
    {
        RegisterMessage();
        AssetDownload.Updater.OnGetDownloadUPKFileSize += ShowSlides;
    }

    protected override void OnEnable() => Network.RequestNoticeInfo(NetworkManager.PLATFORM);

    protected override void Start()
    {
        ConfirmButton.SceneObject.SetActive(false);
        AssetDownload.SceneObject.SetActive(false);
        RequestServerList();
    }

    protected override void OnDestroy() => UnregisterMessage();

    private void DecideOnConsent(ServerList? list)
    {
        var consent = ConsentManager.sInstance;
        // Only an explicit true enables consent. When it is off, the manager is told at once; when
        // it is on, the menu starts it only if the SDK has neither succeeded nor failed yet.
        consent.SetEnableConsent(list?.EnableConsent == true);
        if (!consent.EnableConsent)
            consent.OnConsentStatusChanged();
        else if (!consent.SdkInitSuccess && !consent.SdkInitFailed)
            MainMenuPage?.GetComponent<MainMenu>()!.StartConsent();
    }

    private void ShowMaintenance() =>
        UICommonMessageBox
            .ShowMessageBox(ServerList.MaintenceContent ?? "", CommonMessageBox.ConfirmOk, "", () =>
            {
                // The retry asks for the notice again as well, since it may have changed along
                // with the server's state.
                Network.RequestNoticeInfo(NetworkManager.PLATFORM);
                RequestServerList();
            })
            ?.SetConfirmButtonText(Loc.Text("LOC_RETRY"))
            .SetAnalyticsErrorLocation(ANALYTICS_ERROR_LOCATION.LOGIN);

    private void StartUpdate(VersionInfo version)
    {
        // Replaces null paths with empty strings before the updater gets them.
        version.VersionPath ??= "";
        version.VersionURL ??= "";
        AssetDownload.Updater.Configure(version);
        // Removing the handler first keeps it single when a second version reply arrives before
        // the download ends; removing one that isn't there does nothing.
        AssetDownload.OnComplete -= OnAssetDownloadComplete;
        AssetDownload.OnComplete += OnAssetDownloadComplete;
        // Comes last, so the panel wakes with its updater configured and its handler attached.
        AssetDownload.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Runs when the updater reports the package size, so the slides don't appear before that. The
    /// size itself isn't used.
    /// </summary>
    private void ShowSlides(long packageSize)
    {
        if (SlideShow != null)
            SlideShow.SetActive(true);
    }
}
