/*
 * Takes one consent start from launch to the point where the login may go on. InitConsentSDK
 * resets the state, starts the page copies, makes the web view, gathers the parameters and starts
 * the service, with a timer running beside it. Events held in mHeldEvents are replayed by
 * prepFiles once the pages are in place, and the Load methods open those copies from
 * CONSENTDATAFOLDER. Closing the window calls ShowGameStart and reports true to ConsentManager; a
 * start that fails or runs out of time goes through GiveUp, which takes the same login step and
 * reports false.
 */
using System.Text.Json.Nodes;

namespace Tidewake.Game.Platform;

/// <summary>
/// The consent window: it starts the consent service, copies the consent pages into the data folder, shows them full
/// screen in the in-app web view, and tells the consent manager and the login how consent was settled.
/// </summary>
public partial class KVConsentContentViewController : MonoSingleton<KVConsentContentViewController>
{
    public const string ApiVersion = "202403.2.0";

    /// <summary>How long a start may go without the banner's data before it counts as failed.</summary>
    public const float BannerDataPatience = 10;

    private const string ContentHost = "cdn.consent.tidewake.example";
    private const string ApplicationGuid = "5c8e3f6a-2d41-4b9e-a7c3-91f0d6e24b18";

    /// <summary>
    /// Each name is read from the content's CONSENT folder and written under the same name in the
    /// data folder. LoadBanner, LoadPreferenceCenter and LoadVendorList open three of them by
    /// literal name, so a rename here must be made there too.
    /// </summary>
    public static readonly string[] PageFiles =
    [
        "age-gate.html",
        "banner.html",
        "page-binding.js",
        "consent.css",
        "preference-center.html",
        "purpose-details.html",
        "sdk-list.html",
        "vendors.html",
        "page-utility.js",
    ];

    public MainMenu? MainMenuObject;
    /// <summary>
    /// The string fields from here to syncProfileAuth become the service's start parameters, keyed
    /// by nameof, so renaming a field also renames the key that is sent.
    /// </summary>
    public string domaindata_url = "https://consent.tidewake.example/consent/v2/applicationdata";
    /// <summary>
    /// InitConsentSDK overwrites this value, and those of domainIdentifier, languageCode and
    /// apiVersion, before it reads them; setting them beforehand has no effect on the start.
    /// </summary>
    public string storageLocation = "qa";
    public string domainIdentifier = "0b7d6c21-9a3e-4f58-b0d2-6e4a1c9f7d35";
    public string languageCode = "EN";
    public string apiVersion = ApiVersion;
    public string countryCodeOverride = "";
    public string regionCodeOverride = "";
    public string identifier = "";
    public string syncProfile = "";
    public string syncProfileAuth = "";

    private string currentWebPath = "";
    private string javascriptBannerFileName = "";
    private string javascriptPrefCenterFileName = "";
    private LocalWebView? webViewObject;
    /// <summary>
    /// While this is false, InitConsentSDK may be called again and starts over from a clean state.
    /// </summary>
    private bool mInitialized;

    // Set once the copies of the pages are in place; the service's data waits for them.
    private bool mArePagesCopied;
    /// <summary>
    /// Emptied at each start and again after the replay, so that events of an earlier start are not
    /// replayed into a later one.
    /// </summary>
    private readonly List<ConsentEventArgs> mHeldEvents = [];
    private EventHandler? mClickedOnUrl;
    /// <summary>
    /// Once true, the patience timer runs out without giving up.
    /// </summary>
    private bool mHasBannerData;
    /// <summary>
    /// Set by GiveUp, so that a timer which fires after a failure does not report the same failure
    /// a second time.
    /// </summary>
    private bool mHasGivenUp;

    public event EventHandler? UI_OnClose;
    public event EventHandler? UI_OnShowingBanner;
    public event EventHandler? UI_OnShowingOther;
    public event EventHandler? UI_DataIsReady;

    // No page raises it; it is kept for patches that do.
    public event EventHandler? UI_ClickedOnURL
    {
        add => mClickedOnUrl += value;
        remove => mClickedOnUrl -= value;
    }

    public string CONSENTDATAFOLDER { get; set; } = "";
    public Dictionary<string, string> sdkParams { get; set; } = [];
    public JsonArray groupsData { get; set; } = [];
    public string bannerData_layoutHeight { get; set; } = "full";
    public double lastKnownScrollPosition { get; set; }
    public JsonObject pcColors { get; set; } = [];
    public JsonObject vendorColors { get; set; } = [];
    public JsonObject bannerColors { get; set; } = [];
    public JsonObject generalData { get; set; } = [];
    public JsonObject generalBannerData { get; set; } = [];

    public bool Initialized => mInitialized;

    public LocalWebView? WebView => webViewObject;

    /// <summary>
    /// Setting it also clears the view's cache and reloads, so that a page already open is loaded
    /// afresh under the new mode. Without a web view only the service's flag changes.
    /// </summary>
    public bool isDarkMode
    {
        get => Service.IsDarkMode;
        set
        {
            Service.IsDarkMode = value;
            webViewObject?.ClearCache(true);
            webViewObject?.Reload();
        }
    }

    /// <summary>
    /// Creates the service on first use and keeps it in ConsentService.Instance, so whatever else
    /// reads that field gets the same object.
    /// </summary>
    private static ConsentService Service => ConsentService.Instance ??= new ConsentService();

    public void InitConsentSDK()
    {
        if (Initialized)
            return;
        Log.Info("ConsentDebug - CONSENT: Launching SDK...");
        CONSENTDATAFOLDER = Path.Combine(Application.DataPath, "CONSENT");
        Directory.CreateDirectory(CONSENTDATAFOLDER);
        (mArePagesCopied, mHasBannerData, mHasGivenUp) = (false, false, false);
        // The flags and held events go back to empty before prepFiles starts, since that routine
        // sets mArePagesCopied and replays whatever the list holds.
        mHeldEvents.Clear();
        StartRoutine(prepFiles());
        LoadWebView();
        (storageLocation, domainIdentifier, languageCode, apiVersion) = (
            ContentHost,
            ApplicationGuid,
            getSystemLanguageCode(),
            ApiVersion
        );
        Log.Info("ConsentDebug - apiVersion: " + apiVersion);
        Log.Info("ConsentDebug - languageCode: " + languageCode);
        Log.Info("ConsentDebug - domainIdentifier: " + domainIdentifier);
        // Built anew at each start. Empty values are skipped, so a key is present only when its
        // field holds text; an unset countryCodeOverride, for example, is not sent at all.
        sdkParams = [];
        foreach (
            var (name, value) in new (string, string)[]
            {
                (nameof(domaindata_url), domaindata_url),
                (nameof(storageLocation), storageLocation),
                (nameof(domainIdentifier), domainIdentifier),
                (nameof(languageCode), languageCode),
                (nameof(apiVersion), apiVersion),
                (nameof(countryCodeOverride), countryCodeOverride),
                (nameof(regionCodeOverride), regionCodeOverride),
                (nameof(identifier), identifier),
                (nameof(syncProfile), syncProfile),
                (nameof(syncProfileAuth), syncProfileAuth),
            }
        )
            if (!string.IsNullOrEmpty(value))
                sdkParams[name] = value;
        SubscribeWindowEvents();
        // Set on the service directly and not through isDarkMode, whose setter would also clear
        // the cache and reload the view.
        Service.IsDarkMode = false;
        // Removing the handler before adding it keeps a single subscription when the start is
        // repeated. It must be in place before init_Consent, or events raised during the start
        // would be missed.
        Service.EventReceived -= SDK_Event_Handler;
        Service.EventReceived += SDK_Event_Handler;
        // The task is not awaited: init_Consent catches a failed start itself and turns it into
        // GiveUp.
        _ = init_Consent(sdkParams);
        (bannerData_layoutHeight, lastKnownScrollPosition, currentWebPath) = ("full", 0, "");
        // Drops the timer of an earlier start, so that the new one gets its full patience. If
        // StartAsync fails at once, GiveUp has already run by this point; the timer set below
        // still fires, finds mHasGivenUp and does nothing.
        CancelInvoke(GiveUpWithoutBannerData);
        Invoke(GiveUpWithoutBannerData, BannerDataPatience);
    }

    public void LoadBanner()
    {
        // A failure here, such as a web view that does not exist yet, ends as a warning;
        // LoadPreferenceCenter and LoadVendorList let the same exception reach their caller.
        try
        {
            Log.Info("Loading Banner... " + webViewObject?.Name);
            ShowView();
            webViewObject!.LoadURL("file://" + Path.Combine(CONSENTDATAFOLDER, "banner.html"));
        }
        catch (Exception exception)
        {
            Log.Warning("Load banner exception -> " + exception.Message);
        }
    }

    public void LoadPreferenceCenter()
    {
        ShowView();
        webViewObject!.LoadURL("file://" + Path.Combine(CONSENTDATAFOLDER, "preference-center.html"));
    }

    public void LoadVendorList()
    {
        ShowView();
        webViewObject!.LoadURL("file://" + Path.Combine(CONSENTDATAFOLDER, "vendors.html"));
    }

    public void ShowGameStart()
    {
        if (MainMenuObject == null)
        {
            Log.Info("ConsentDebug - ShowGameStart MainMenuObject is null");
            return;
        }
        Log.Info("ConsentDebug - ShowGameStart");
        var menu = MainMenuObject;
        // Cleared before the login is called, so each menu is started once even when closing and
        // giving up both come here; later calls find null and return.
        MainMenuObject = null;
        menu.KorvathLoginGroup.GetComponent<KorvathLogin>()!.SetupStartServerByConsent();
    }

    public int GetScreenHeight() => Screen.Height;

    /// <summary>
    /// Maps the system's language tag to a code for the service. Chinese is split by script or
    /// region: "zh-Hans-CN" gives ZH-HANS, "zh-TW" gives ZH-HANT and plain "zh" gives ZH. Other
    /// tags keep only their first part, so "pt-BR" gives PT, and a language outside the list, such
    /// as "nl", falls back to EN.
    /// </summary>
    public string getSystemLanguageCode()
    {
        var tag = Application.SystemLanguage.ToLowerInvariant();
        if (tag.StartsWith("zh", StringComparison.Ordinal))
            return tag switch
            {
                _ when tag.Contains("hans") || tag is "zh-cn" or "zh-sg" => "ZH-HANS",
                _ when tag.Contains("hant") || tag is "zh-tw" or "zh-hk" or "zh-mo" => "ZH-HANT",
                _ => "ZH",
            };
        var language = tag.Split('-', '_')[0];
        return language is "fr" or "de" or "it" or "ja" or "ko" or "pt" or "ru" or "es" or "tr"
            ? language.ToUpperInvariant()
            : "EN";
    }

    /// <summary>
    /// Only an exception is handled here. A normal return says nothing about whether data came; the
    /// timer set in InitConsentSDK covers that case.
    /// </summary>
    public async Task init_Consent(Dictionary<string, string> parameters)
    {
        try
        {
            await Service.StartAsync(parameters);
        }
        catch (Exception exception)
        {
            Log.Warning("ConsentDebug - init_Consent Exception: " + exception.StackTrace);
            GiveUp();
        }
    }

    public IEnumerator prepFiles()
    {
        foreach (var name in PageFiles)
        {
            var source = Path.Combine(Application.ContentPath, "CONSENT", name);
            var destination = Path.Combine(CONSENTDATAFOLDER, name);
            byte[]? bytes = null;
            // Content that lies behind a URL cannot be read with File, so it is requested, and the
            // routine waits frame by frame until the answer sets isDone.
            if (source.Contains("://"))
            {
                var isDone = false;
                StartRoutine(HttpRequest.Request(source, answer => (bytes, isDone) = (answer, true), 0));
                while (!isDone)
                    yield return null;
            }
            else if (File.Exists(source))
                bytes = File.ReadAllBytes(source);
            // A missing file and a request answered with null both end here. The copying stops,
            // mArePagesCopied stays false and the held events are not replayed.
            if (bytes is null)
            {
                Log.Error("ConsentDebug - prepFiles: the consent page " + name + " is missing");
                yield break;
            }
            if (File.Exists(destination))
                File.Delete(destination);
            File.WriteAllBytes(destination, bytes);
        }
        mArePagesCopied = true;
        // The flag is raised before the replay, and the loop walks a copy of the list, so the list
        // may change while the handler runs.
        foreach (var held in mHeldEvents.ToList())
            SDK_Event_Handler(Service, held);
        mHeldEvents.Clear();
    }

    public void LoadWebView()
    {
        // One view serves the whole run: its holder is kept across scenes, and a repeated start
        // reuses it.
        if (webViewObject != null)
            return;
        var holder = new SceneObject("ConsentWebView");
        EngineObject.KeepAcrossScenes(holder);
        webViewObject = holder.AddComponent<LocalWebView>();
        webViewObject.Init(
            CallFromJS,
            message => Log.Info(string.Format("CallOnError[{0}]", message)),
            message => Log.Info(string.Format("CallOnHttpError[{0}]", message)),
            CallOnLoaded,
            message => Log.Info(string.Format("CallOnStarted[{0}]", message)),
            message => Log.Info(string.Format("CallOnHooked[{0}]", message))
        );
        webViewObject.SetURLPattern("", "", "^consentsdk://*");
        // A top margin of the full screen height leaves the view no room, and UIConsentWebPage
        // draws only when the margin is smaller. Making the view visible is therefore not enough;
        // the margin must shrink as well.
        webViewObject.SetMargins(0, GetScreenHeight(), 0, 0);
        webViewObject.SetTextZoom(100);
        webViewObject.SetVisibility(false);
        holder.AddComponent<UIConsentWebPage>().View = webViewObject;
    }

    /// <summary>
    /// Slides the view's top edge to the place for the named layout, over about two seconds. The
    /// name tells the share the page covers, so the margin is the rest: on a height of 1080,
    /// "two_third" gives 360, "one_third" 720, "one_half" 540 and "empty" 1080. An unknown name
    /// counts as "full". The web view must exist.
    /// </summary>
    public IEnumerator AdjustTopMargin(string layoutHeight)
    {
        var view = webViewObject!;
        var height = GetScreenHeight();
        var target = layoutHeight switch
        {
            "full" => 0,
            "one_half" => height / 2,
            "two_third" => height / 3,
            "one_third" => height / 3 * 2,
            "empty" => height,
            _ => 0,
        };
        if (target == view.Margins.Top)
            yield return null;
        Log.Info($"ConsentDebug - AdjustTopMargin to {target} of {height}");
        for (var elapsed = 0f; elapsed < 2; elapsed += Time.Delta)
        {
            // The margin is read again each frame, so every step covers a share of what is left
            // and not of the whole way. With 400 left to go at one second, that frame alone moves
            // it by 200.
            var current = view.Margins.Top;
            view.SetMargins(0, (int)(current + (target - current) * Math.Clamp(elapsed / 2, 0, 1)), 0, 0);
            yield return null;
        }
        // The steps are cut to whole pixels and may stop short, so the exact target is set at the
        // end.
        view.SetMargins(0, target, 0, 0);
        // Hidden only after the slide, so that the page is seen moving out.
        if (layoutHeight == "empty" && view.IsVisible)
            view.SetVisibility(false);
        yield return null;
    }

    public void ConsentContentViewer_UI_OnShowingBanner(object? sender, EventArgs e) => ShowFullScreen();

    public void ConsentContentViewer_UI_OnShowingOther(object? sender, EventArgs e) => ShowFullScreen();

    public void ConsentContentViewer_UI_OnClose(object? sender, EventArgs e)
    {
        if (webViewObject != null && webViewObject.IsVisible)
            webViewObject.SetVisibility(false);
        ShowGameStart();
        ConsentManager.sInstance.OnInitFinished(true);
    }

    public void ConsentContentViewer_UI_ClickedOnURL(object? sender, EventArgs e) { }

    /// <summary>For patches: nothing subscribes it.</summary>
    public void ConsentContentViewer_UI_DataIsReady(object? sender, EventArgs e)
    {
        Log.Info("!!! CONSENT SDK READY !!! ");
        if (Service.ShouldShowBanner)
            LoadBanner();
        printLog();
    }

    protected override void InitOnAwake() => EngineObject.KeepAcrossScenes(SceneObject);

    protected override void ReleaseOnDestroy()
    {
        // Reads Instance and not Service, which would create a new service during teardown.
        if (ConsentService.Instance is { } service)
            service.EventReceived -= SDK_Event_Handler;
        StopAllRoutines();
    }

    /// <summary>
    /// Each handler is removed before it is added, so a repeated start does not make one event run
    /// it twice.
    /// </summary>
    private void SubscribeWindowEvents()
    {
        UI_OnClose -= ConsentContentViewer_UI_OnClose;
        UI_OnClose += ConsentContentViewer_UI_OnClose;
        UI_OnShowingBanner -= ConsentContentViewer_UI_OnShowingBanner;
        UI_OnShowingBanner += ConsentContentViewer_UI_OnShowingBanner;
        UI_OnShowingOther -= ConsentContentViewer_UI_OnShowingOther;
        UI_OnShowingOther += ConsentContentViewer_UI_OnShowingOther;
        UI_ClickedOnURL -= ConsentContentViewer_UI_ClickedOnURL;
        UI_ClickedOnURL += ConsentContentViewer_UI_ClickedOnURL;
    }

    /// <summary>
    /// Changes visibility only and leaves the margins alone. The web view must exist, so
    /// LoadWebView has to run first.
    /// </summary>
    private void ShowView()
    {
        if (!webViewObject!.IsVisible)
            webViewObject.SetVisibility(true);
    }

    private void ShowFullScreen()
    {
        ShowView();
        webViewObject!.SetMargins(0, 0, 0, 0);
    }

    // A start that ended without an error but brought no data would leave the login waiting for ever.
    private void GiveUpWithoutBannerData()
    {
        if (mHasBannerData || mHasGivenUp)
            return;
        Log.Warning("ConsentDebug - no banner data within " + BannerDataPatience + " s");
        GiveUp();
    }

    /// <summary>
    /// Lets the login go on without consent settled: it stops the timer, starts the waiting menu if
    /// there is one, and reports false.
    /// </summary>
    private void GiveUp()
    {
        mHasGivenUp = true;
        CancelInvoke(GiveUpWithoutBannerData);
        ShowGameStart();
        ConsentManager.sInstance.OnInitFinished(false);
    }
}
