/*
 * Runs the start page from Init to the entry request. Init sets the buttons and starts the pings,
 * which end in an automatic login or in ShowStartPage. The start button goes through StartGame to
 * the saved account, or to Google Play with the device's ID behind it. Each accepted account then
 * passes through RequestCheckVersion, and OnAssetDownloadComplete sends the entry request with the
 * account saved at that moment. The selected server, held by the network manager, decides the
 * realm, the policy text and the publisher button.
 */
namespace Tidewake.Game.Account;

/// <summary>The start page: the region, the ways to sign in, and the step from an account to the entry request.</summary>
public partial class KorvathLogin : Component
{
    public const string KORVATH_SERVER_SELECT_ID = "KORVATH_SERVER_SELECT_ID";

    private const string RussianRegion = "LOC_KV_REGION_RU";
    private const string LocalPlatform = "local";

    /// <summary>
    /// Empty until the first country reply and kept across login scenes, since it is static. The
    /// server choice, the Korean registration page and IsIndia depend on it.
    /// </summary>
    public static string? s_geoCountry = "";

    /// <summary>The player left on purpose, so the next login scene stops at the start page.</summary>
    public static bool isUserLogout;

    public MainMenu mainMenu;
    public SelectServerPage selectServerPage;
    public SceneObject startPage;
    public SceneObject? regionSelectItem;
    public SceneObject appleLoginButton;
    public SceneObject korvathButton;
    public SceneObject gameCenterButton;
    public SceneObject googlePlayButton;
    public SceneObject? huaweiButton;
    public SceneObject pingServerLoading;
    public Text regionName;
    public Image PingImage;
    public UIServerSelectTemplate ServerSelectTemplate;
    public UIPolicyTextController policyText;

    /// <summary>
    /// Made from the prototype on the first region press and reused after that; null means that the
    /// list was never opened.
    /// </summary>
    private UIServerSelectTemplate? mServerSelectTemplate;

    /// <summary>The start button began this sign-in, so a failure falls back on the device's id.</summary>
    private bool isGameStartLogin;

    private static NetworkManager Network => NetworkManager.sInstance;

    /// <summary>
    /// Gives -1 when nothing was saved, and SetupStartServerByConsent takes a negative ID as a sign
    /// to choose a server itself.
    /// </summary>
    public static int GetSavedServerId() => Preferences.GetInt(KORVATH_SERVER_SELECT_ID, -1);

    public static void SaveServerId(int serverId) => Preferences.SetInt(KORVATH_SERVER_SELECT_ID, serverId);

    /// <summary>The publisher's realm for the selected server.</summary>
    public static int GetCurrentRealm() => (int)PublisherPages.RealmFor(Network.CurrentServerInfo?.Name);

    public static bool IsIndia() => s_geoCountry == "IN";

    public void Init()
    {
        AppEventManager.on_event_login_analysis("25_korvath_login_init");
        gameCenterButton.SetActive(false);
        appleLoginButton.SetActive(false);
        googlePlayButton.SetActive(true);
        huaweiButton?.SetActive(false);
        OfferPublisherAccount();
        // Comes last, because servers that fail to resolve are counted during this call and can
        // already lead on to the start page.
        GetServerPing();
    }

    public void ShowStartPage()
    {
        // Being back on the page ends the start button's sign-in, so a later failure of a sign-in
        // button returns here and does not try the device's ID.
        isGameStartLogin = false;
        startPage.SetActive(true);
        SetRegionSelectVisable(true);
        mainMenu.ShowLogo();
        // Bind info is requested only for a saved account and only while it has not been received,
        // so showing the page again does not repeat a finished request.
        if (Network.GetLocalAccount() is { } account && !AccountBindManager.sInstance.IsBindGot())
            Network.RequestAccountBindInfo(account.Account, account.Password, AccountBindInfoGot);
    }

    public void AccountBindInfoGot(AccountBindInfo info) => AccountBindManager.sInstance.UpdateBind(info.bindMap);

    /// <summary>
    /// Hiding the region block also closes an open server list, which is a separate object. Showing
    /// the block does not reopen the list.
    /// </summary>
    public void SetRegionSelectVisable(bool visible)
    {
        regionSelectItem?.SetActive(visible);
        if (!visible && mServerSelectTemplate != null)
            mServerSelectTemplate.SceneObject.SetActive(false);
    }

    public void RegionSelectPress()
    {
        if (mServerSelectTemplate == null)
            mServerSelectTemplate = Instantiate(ServerSelectTemplate, Transform);
        mServerSelectTemplate.SceneObject.SetActive(true);
        // Done on each press, so a reused list shows the current servers and pings.
        mServerSelectTemplate.Initialize(Servers, RegionChoose);
    }

    public void RegionChoose(UIServerSelectData choice)
    {
        // The bind info was fetched under the server selected before, so it is cleared before the
        // change.
        AccountBindManager.sInstance.ClearBind();
        SelectServer((int)choice.serverID);
        // Must follow SelectServer, because the button's visibility is read from the server now
        // selected.
        OfferPublisherAccount();
    }

    public void KorvathStartPress()
    {
        AppEventManager.on_event_login_analysis("26_korvath_start_press");
        // The start button acts a moment after its press: by then another way in may have begun, under the veil or
        // with the start page gone, and a second one would make a second account.
        if (Network.CurrentServerInfo is null || !startPage.ActiveInHierarchy || UILoading.sInstance.IsDisplay)
            return;
        // The network manager reports a case in which the player must agree before starting;
        // cancelling leaves the start page as it is.
        if (Network.IsChangeRegionAccount())
            UICommonMessageBox.ShowMessageBoxLocId(
                LOC_TYPE.l_common,
                "LOC_LOGIN_WITHOUT_LOCAL",
                CommonMessageBox.ConfirmOkAndCancel,
                "LOC_LOGIN",
                StartGame
            );
        else
            StartGame();
    }

    public void StartGame()
    {
        AnalyticsManager.SetLoginPlatform(ACCOUNT_PLATFORM_TYPE.Local);
        // Hidden before the login begins, which also makes KorvathStartPress ignore a second
        // press.
        startPage.SetActive(false);
        if (Network.GetLocalAccount() is { } account)
        {
            LocalAccountLogin(account);
            return;
        }
        // Set before the Google Play attempt, because FallBack reads it when that attempt fails
        // and then goes on with the device's ID.
        isGameStartLogin = true;
        TryGooglePlayLogin();
    }

    public void LocalAccountPress()
    {
        if (Network.GetLocalAccount() is { } account)
            LocalAccountLogin(account);
    }

    public void LocalAccountLogin(GenerateLocalAccount account)
    {
        // Marks the login as local, so a platform chosen in an earlier sign-in does not remain.
        Network.CurrentPlatformChoose = LocalPlatform;
        RequestCheckVersion();
    }

    public void RequestCheckVersion()
    {
        startPage.SetActive(false);
        SetRegionSelectVisable(false);
        mainMenu.ShowLogo();
        // Removed and added again, so repeated calls leave one handler and one download leads to
        // one entry request. It has to be in place before RequestVersion starts the work.
        selectServerPage.AssetDownload.OnComplete -= OnAssetDownloadComplete;
        selectServerPage.AssetDownload.OnComplete += OnAssetDownloadComplete;
        selectServerPage.RequestVersion();
    }

    public void OnAssetDownloadComplete()
    {
        AppEventManager.on_event_login_analysis("24_korvath_login_page");
        // Taken off once it has run, so a later download does not send another entry request from
        // here.
        selectServerPage.AssetDownload.OnComplete -= OnAssetDownloadComplete;
        Network.RequestEntry(Network.GetLocalAccount());
    }

    public void AndroidBackButtonClick() => QuitGame.Quit();

    /// <summary>
    /// The publisher's sign-in is hidden for the Russian region only. With no server selected the
    /// name is null, which differs from that region, so the button is shown.
    /// </summary>
    private void OfferPublisherAccount() => korvathButton.SetActive(Network.CurrentServerInfo?.Name != RussianRegion);
}
