/*
 * Runs the login screen: it switches pages, asks for the user rules and turns sign-ins into entry
 * requests. Awake subscribes to the static platform and network events and OnDestroy removes them,
 * while Start calls ResetPage, which registers the login server's handlers. A platform sign-in
 * passes through OnUserLogin and ShowUserRules to EnterWithPlatformAccount; a typed name and
 * password come from the login page to OnClickLogin.
 */
namespace Tidewake.Game.Account;

/// <summary>The login screen: its pages, the user rules, and the platform's sign-in events.</summary>
public partial class MainMenu : Component, IEscapeListener
{
    private const int AsiaRealm = 3;
    private const float OverlayFadeSeconds = 0.5f;

    public SceneObject ServerSelect;
    public LoginPage Login;
    public QueuePage QueuePageControl;
    public SceneObject logoPoint;
    public SceneObject LoginAccountButton;
    public SceneObject KorvathLoginGroup;
    public Text VersionNum;
    public SceneObject VelmoraGroupObject;
    public SceneObject? PcResolutionSelect;

    /// <summary>
    /// Null until the rules are first needed and loaded, then kept and shown again.
    /// </summary>
    private SceneObject? mUserRulesPanel;
    private SceneObject? logoObj;
    /// <summary>
    /// The value of GameInitializer.IsInitialized that Update last saw, kept to notice a change.
    /// </summary>
    private bool mIsDataInitialized;
    /// <summary>
    /// The wanted state, kept apart from the object because ShowLogo or HideLogo may be called
    /// before the logo has loaded. PlaceLogo applies it then.
    /// </summary>
    private bool mIsShowLogoObj = true;

    public SceneObject? LogoObj => logoObj;

    private static NetworkManager Network => NetworkManager.sInstance;
    /// <summary>
    /// Relies on Layout having bound the group to an embedded KorvathLogin; the component is looked
    /// up at each use.
    /// </summary>
    private KorvathLogin Publisher => KorvathLoginGroup.GetComponent<KorvathLogin>()!;

    /// <summary>One acceptance covers every realm, server and account of the device.</summary>
    public static string UserRulesKey() => GlobalDefine.USER_RULE_KEY;

    /// <summary>
    /// ShowUserRules tests only whether the key exists, so the stored number does not matter: a 0
    /// would count as accepted too.
    /// </summary>
    public static void RememberUserRules()
    {
        Preferences.SetInt(UserRulesKey(), 1);
        Preferences.Save();
    }

    /// <summary>
    /// Removing the login handlers before adding them lets this run any number of times, at start
    /// and after each failed step, with one registration left. It ends with the server page shown
    /// and the overlay, login page and queue hidden.
    /// </summary>
    public void ResetPage(bool startup)
    {
        UnregisterLoginMessage();
        RegisterLoginMessage();
        UILoading.sInstance.Hide();
        Login.SceneObject.SetActive(false);
        ServerSelect.SetActive(true);
        QueuePageControl.Hide();
    }

    /// <summary>
    /// The callback runs at once if the rules were accepted before. Otherwise it waits for the
    /// panel's confirmation, and the first time also for the panel to load, so callers must not
    /// count on it having run on return.
    /// </summary>
    public void ShowUserRules(Action onUserRulesConfired, int realm)
    {
        if (Preferences.HasKey(UserRulesKey()))
            onUserRulesConfired();
        else if (mUserRulesPanel != null)
            ShowRulesPanel(mUserRulesPanel, onUserRulesConfired, realm);
        else
            _ = new AssetLoadTask(GlobalDefine.END_USER_RULES_PATH, loaded =>
            {
                // Loading can end after the menu is destroyed, hence the test on this. If two
                // loads were started before either ended, the second finds the panel set and
                // reuses it.
                if (loaded is SceneObject template && this != null)
                    ShowRulesPanel(mUserRulesPanel ??= Instantiate(template, Transform), onUserRulesConfired, realm);
            });
    }

    public void ShowLogo() => SetLogoShown(true);

    public void HideLogo() => SetLogoShown(false);

    public void ShowKorvathStart()
    {
        UILoading.sInstance.Hide();
        KorvathLoginGroup.SetActive(true);
        Publisher.Init();
    }

    public void KorvathStartPress() => Publisher.KorvathStartPress();

    public void ShowNamePage()
    {
        Login.SceneObject.SetActive(false);
        ServerSelect.SetActive(false);
    }

    public void OnServerSelected()
    {
        ServerSelect.SetActive(false);
        Login.SceneObject.SetActive(true);
    }

    /// <summary>
    /// The overlay is given the HTTP request timeout, which ties it to the entry request just sent.
    /// </summary>
    public void OnClickLogin(string userName, string pwd)
    {
        Network.RequestEntry(NetworkManager.PLATFORM, userName, pwd, null);
        UILoading.sInstance.Show(OverlayFadeSeconds, NetworkManager.HTTP_REQUEST_TIMEOUT);
    }

    public void OnLoginAccountClick() => ICustomSdk.PlatformSdk_UserLogin();

    public void OnGuestRegister() => ICustomSdk.PlatformSdk_UserLogin();

    public void OnConfirmedLogout() => ICustomSdk.PlatformSdk_UserLogout();

    public void onEscape() => QuitGame.Quit();

    /// <summary>
    /// Does nothing without a consent controller. If the SDK throws, consent is reported as
    /// finished with false and the publisher's server setup goes on, so the exception does not stop
    /// the login.
    /// </summary>
    public void StartConsent()
    {
        if (KVConsentContentViewController.sInstance is not { } consent)
            return;
        try
        {
            consent.MainMenuObject = this;
            UILoading.sInstance.Show(0.2f, 5);
            consent.InitConsentSDK();
        }
        catch (Exception exception)
        {
            Log.Error("ConsentDebug - InitConsentSDK Exception: " + exception.StackTrace);
            ConsentManager.sInstance.OnInitFinished(false);
            Publisher.SetupStartServerByConsent();
        }
    }

    // The other edition's account pages. Only its patches give them a body.
    public void OnVelmoraRecoverAccount() => StartRoutine(CheckRecoverAccountPostDataAndOpenUrl());

    public void OnVelmoraUserCenter() { }

    public void OnVelmoraUserCompact() { }

    /// <summary>
    /// Whatever is added here must be removed in OnDestroy: static events outlive the component and
    /// would go on calling a destroyed menu. Login must already be bound by Layout.
    /// </summary>
    protected override void Awake()
    {
        ICustomSdk.FBAdSettingsBridgeSetAdvertiserTrackingEnabled();
        ICustomSdk.onPlatformSdkInit += OnPlatformSdkInit;
        ICustomSdk.onUserLogin += OnUserLogin;
        ICustomSdk.onGuestRegister += OnGuestRegister;
        NetworkManager.OnBlockedByWhiteList += OnBlockedByWhiteList;
        NetworkManager.OnEntryRefusedListener += ShowStartPage;
        NetworkManager.OnServerMaintenanceListener += OnServerMaintenance;
        Login.OnLoginListener += OnClickLogin;
        Preferences.SetInt(GlobalDefine.HAVE_SHOWN_PERMISSION_DESC, 1);
        VelmoraGroupObject.SetActive(false);
        PcResolutionSelect?.SetActive(OperatingSystem.IsWindows());
    }

    protected override void OnEnable() => Log.Info("Mainmenu onEnable");

    protected override void OnDisable() => Log.Info("Mainmenu onDisable");

    protected override void Start()
    {
        _ = new AssetLoadTask(GameLogo.ResourcePath, PlaceLogo);
        ResetPage(startup: true);
        VersionManager.sInstance.RegisterMsg();
        OutAppPurchase.sInstance.Initialize();
        EscapeListenerManager.sInstance.AddListener(this);
    }

    protected override void Update()
    {
        // Returns while the flag equals the value last seen, so the label is written once per
        // change and not on each frame. If the flag falls back to false, the label is emptied.
        if (GameInitializer.Instance == null || mIsDataInitialized == GameInitializer.IsInitialized)
            return;
        mIsDataInitialized = GameInitializer.IsInitialized;
        VersionNum.Value = mIsDataInitialized ? VersionManager.sInstance.ClientVersion ?? "" : "";
    }

    protected override void OnDestroy()
    {
        ICustomSdk.onPlatformSdkInit -= OnPlatformSdkInit;
        ICustomSdk.onUserLogin -= OnUserLogin;
        ICustomSdk.onGuestRegister -= OnGuestRegister;
        UnregisterLoginMessage();
        UnregisterAgentMessage();
        VersionManager.sInstance.UnregisterMsg();
        Login.OnLoginListener -= OnClickLogin;
        NetworkManager.OnBlockedByWhiteList -= OnBlockedByWhiteList;
        NetworkManager.OnEntryRefusedListener -= ShowStartPage;
        NetworkManager.OnServerMaintenanceListener -= OnServerMaintenance;
        EscapeListenerManager.Forget(this);
    }

    private static IEnumerator CheckRecoverAccountPostDataAndOpenUrl()
    {
        yield return null;
    }

    private static void ShowRulesPanel(SceneObject panel, Action onConfirmed, int realm)
    {
        panel.SetActive(true);
        panel.GetComponentInChildren<UIPolicyTextController>()!.SetupPolicy(realm);
        var rules = panel.GetComponent<UIUserRules>()!;
        // Removing before adding keeps an equal callback from being listed twice when the panel is
        // shown again, which would send two entry requests for one confirmation.
        rules.OnUserRulesConfirmedListener -= onConfirmed;
        rules.OnUserRulesConfirmedListener += onConfirmed;
    }

    /// <summary>
    /// Runs as the callback of ShowUserRules, so the rules are accepted by now. Storing that first
    /// lets the next sign-in skip the panel.
    /// </summary>
    private static void EnterWithPlatformAccount()
    {
        RememberUserRules();
        Network.RequestEntry(
            NetworkManager.PLATFORM,
            ICustomSdk.PlatformSdk_OpenUID,
            ICustomSdk.PlatformSdk_Token,
            ICustomSdk.PlatformSdk_AdditionInfo
        );
    }

    /// <summary>
    /// No logo appears if the asset is missing or is no scene object, or if the menu was destroyed
    /// during the load.
    /// </summary>
    private void PlaceLogo(EngineObject? loaded)
    {
        if (loaded is not SceneObject template || this == null)
            return;
        logoObj = Instantiate(template, logoPoint.Transform);
        logoObj.Transform.SetAsFirstSibling();
        logoObj.SetActive(mIsShowLogoObj);
    }

    private void SetLogoShown(bool isShown)
    {
        mIsShowLogoObj = isShown;
        logoObj?.SetActive(isShown);
    }

    private void ShowStartPage() => Publisher.ShowStartPage();

    private void OnPlatformSdkInit() => _ = ICustomSdk.PlatformSdkInited;

    private void OnBlockedByWhiteList() => ShowStartPage();

    /// <summary>
    /// A failed sign-in changes nothing, so the button stays as it was. A guest is sent to the
    /// SDK's registration; other accounts go through the user rules before entry is requested.
    /// </summary>
    private void OnUserLogin(bool success)
    {
        if (!success)
            return;
        LoginAccountButton.SetActive(false);
        if (ICustomSdk.PlatformSdk_IsGuestLogined())
            ICustomSdk.PlatformSdk_GusetRegister();
        else
            ShowUserRules(EnterWithPlatformAccount, AsiaRealm);
    }

    private void OnUserLogout()
    {
        SceneManager.LoadLevel(GlobalDefine.LOGIN_MENU_SCENE_NAME);
        Network.Disconnect();
    }

    private void OnServerMaintenance()
    {
        // The domain is reverted before the list is requested, so that the request comes after the
        // change.
        Network.RevertBaseDomain();
        Network.RequestServerList(NetworkManager.PLATFORM);
    }
}
