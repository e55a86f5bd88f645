/*
 * Runs the event tracker from scene load to destruction. InitOnAwake gives it a clock and an
 * address, TryStartSDK derives a user id and calls StartSDK, and StopSDK ends the session and its
 * repeating upload. While started, disconnections from a game server become connection failure
 * events. Two flags decide whether it counts as running, mStarted and the configuration's switch,
 * and IsRunning adds the test that an instance exists. SetEnvKey has to come before StartSDK,
 * which reads the key once as it starts.
 */
namespace Tidewake.Game.Platform;

/// <summary>The analytics event service. Its static operations do nothing unless it runs, so callers never check.</summary>
public partial class AnalyticsManager : MonoSingleton<AnalyticsManager>
{
    private const string InstallDateKey = "ANALYTICS_INSTALL_DATA";
    /// <summary>
    /// Stored when the clock gives no text at first start. LoadInstallDate then finds the key
    /// present and does not replace it.
    /// </summary>
    private const string UnknownInstallDate = "2017-01-1 00:00:00.000";
    private const float SkuRetrySeconds = 30;

    // Settings of the build. They name the game to the services and grant nothing.
    public static string ENV_DEV_KEY = "72906315820471938605142973560281";
    public static string ENV_LIVE_KEY = "50817264903152847619038276451902";
    public static string EVENT_DEV_URL = "https://tracking-dev.tidewake.example/put-record";
    public static string EVENT_LIVE_URL = "https://tracking.tidewake.example/put-record";
    public static string ENVIRONMENT_KEY = ENV_LIVE_KEY;
    public static string EVENT_URL = EVENT_LIVE_URL;
    public static float INVOKE_REPEAT_TIME = 60;

    private readonly EventTracker mAnalytics = new();
    private bool mEnabledByConfig = true;
    private bool mStarted;
    private string mInstallData = "";
    private string? mGeoLocation;

    /// <summary>The configuration's switch, not the component's.</summary>
    public new bool Enabled
    {
        // Switching this off makes IsRunning false at once, but the tracker and its repeating
        // upload go on until StopSDK.
        get => mEnabledByConfig;
        set => mEnabledByConfig = value;
    }

    public bool IsActive => mEnabled;
    public string? UserId => IsActive ? mAnalytics.UserId : null;
    public EventTracker AnalyticsObj => mAnalytics;

    public string? GeoLocation
    {
        get => mGeoLocation;
        set => mGeoLocation = value;
    }

    /// <summary>Whether the component exists, has been started and is switched on.</summary>
    public static bool IsRunning => sInstance != null && sInstance.mEnabled;

    private bool mEnabled => mStarted && mEnabledByConfig;

    /// <summary>Starts the service once the server and its local account are known.</summary>
    public static void TryStartSDK()
    {
        // The id joins server and account, so server 12 with account abc gives "12_abc". Without
        // an instance, a server or a non-empty account nothing starts, and a later call may try
        // again.
        var network = NetworkManager.sInstance;
        if (
            sInstance != null
            && network?.CurrentServerInfo is { } server
            && network.GetLocalAccount() is { Account.Length: > 0 } account
        )
            sInstance.StartSDK($"{server.Id}_{account.Account}");
    }

    public static void SetEnvKey(string key) => ENVIRONMENT_KEY = key;

    public static void SetEventURL(string url)
    {
        EVENT_URL = url;
        // The tracker got its address in InitOnAwake, so a living one has to be told of the change
        // as well as the static field.
        sInstance?.mAnalytics.EventsUrl = url;
    }

    /// <summary>Keeps asking the store for its products until it has them.</summary>
    public static void UpdateSkuDetails()
    {
        if (sInstance != null && ICustomSdk.IsGooglePlayAvailable())
            sInstance.StartRoutine(RefreshSkuDetails());
    }

    public void StartSDK(string userId)
    {
        // Set before the guard, so a call for another account renames the user of a running
        // tracker without restarting it.
        mAnalytics.UserId = userId;
        if (mStarted || !mEnabledByConfig)
            return;
        Initialize();
        mAnalytics.LoggingLevel = LogLevel.Warning;
        mAnalytics.ClientVersion = InstalledPackage.VersionName;
        mAnalytics.SendsAutomaticEvents = false;
        mAnalytics.Start(ENVIRONMENT_KEY, userId);
        // The range drops the last name. GetNames sorts by value, so the member with the highest
        // value is the one left out, here and in the next list.
        mEventNameList = Enum.GetNames<ANALYTICS_EVENTS>()[..^1];
        mParamterNameList = Enum.GetNames<ANALYTICS_PARAMETERS>()[..^1];
        // Set before the calls below, so that IsRunning can already be true when they are made.
        mStarted = true;
        mInstallData = LoadInstallDate();
        ClientDevice();
        // StopSDK leaves this handler registered. Removing it first keeps a restart from reporting
        // each disconnection twice.
        NetworkManager.sInstance?.UnregisterEvent(BuildinEvent.DISCONNECT, OnDisconnected);
        NetworkManager.sInstance?.RegisterEvent(BuildinEvent.DISCONNECT, OnDisconnected);
        InvokeRepeating(UploadEvent, 0, INVOKE_REPEAT_TIME);
        InitAttributionSDK();
    }

    public void StopSDK()
    {
        // ReleaseOnDestroy stops the service whether or not it was started, so a call without a
        // start must do nothing.
        if (!mStarted)
            return;
        mAnalytics.Stop();
        mStarted = false;
        CancelInvoke(UploadEvent);
    }

    public void UploadEvent() => _ = mAnalytics.Upload();

    public string GetNewSession() => mAnalytics.NewSession();

    protected override void InitOnAwake()
    {
        KeepAcrossScenes(SceneObject);
        Initialize();
        // Must be set before StartSDK, since LoadInstallDate takes the install date from this
        // clock.
        mAnalytics.TimeSource = () => TimeStamp(0) + sTimezoneOffset;
        mAnalytics.Initialize(EVENT_URL, WebTrust.CreateHandler());
        VersionManager.sInstance.UpdateVersion();
    }

    protected override void ReleaseOnDestroy()
    {
        StopSDK();
        mAnalytics.Dispose();
    }

    private string LoadInstallDate()
    {
        // Writes on the first start alone; later starts read the stored date back, so it stays the
        // same between sessions.
        if (!Preferences.HasKey(InstallDateKey))
            Preferences.SetString(
                InstallDateKey,
                mAnalytics.TimeSource?.Invoke() is { Length: > 0 } now ? now : UnknownInstallDate
            );
        return Preferences.GetString(InstallDateKey);
    }

    private static void OnDisconnected(EventObj happening)
    {
        if (happening is OnDisconnectedEvent { IsLoginServer: false } drop)
            ConnectionFailure(drop.ErrorCode, drop.ErrorMsg);
    }

    private static IEnumerator RefreshSkuDetails()
    {
        // Asks at least once, then tests after each wait, so a list that arrives early still holds
        // the routine until the wait ends.
        do
        {
            ICustomSdk.UpdateGoogleSkuDetails();
            yield return GlobalDefine.WaitForSeconds(SkuRetrySeconds);
        } while (!ICustomSdk.CheckSkuListInitialized());
    }
}
