/*
 * Records the device, launch, downloads, sign-in, connection health and caught errors, taking
 * values from the caller, the profile fields, ICustomSdk and NetworkManager and passing them to
 * Record. Some calls depend on earlier ones: GameLaunch clears the download starts that
 * DownloadAction checks, and LoginAttempt creates the id that a following LoginFailure repeats.
 * The methods that change this state test IsRunning themselves, because Record's own test would
 * come too late.
 */
using static Tidewake.Game.Platform.ANALYTICS_PARAMETERS;

namespace Tidewake.Game.Platform;

// The events of the device, the download, the sign-in and the connection.
public partial class AnalyticsManager
{
    private const int DownloadStart = 0;
    private const int DownloadEnd = 1;

    /// <summary>
    /// Indexed by the account type passed to AccountAction. The order is not that of
    /// ACCOUNT_PLATFORM_TYPE: 0 is KV here but GameCenter there, so the two numberings must not be
    /// mixed.
    /// </summary>
    private static readonly string[] sAccountTypeNames =
    [
        "KV",
        "Facebook",
        "GameCenter",
        "Google",
        "DeviceID",
        "AppleLogin",
        "Huawei",
    ];
    /// <summary>
    /// The position is the download type, and the length sizes sDownloadStarted. Static fields are
    /// initialized in textual order, so this array must stay above that one.
    /// </summary>
    private static readonly string[] sDownloadNames = ["Big File", "Small Files", "Design Data", "Unpack Big File"];
    private static readonly string[] sDownloadActionNames = ["start", "end"];

    // By download type, since the last launch.
    private static readonly bool[] sDownloadStarted = new bool[sDownloadNames.Length];
    private static bool sIsGameLaunchFired;

    /// <summary>
    /// Fetches the device id on first use. While analytics is not running it returns the stored
    /// value, which may be empty, and asks the platform for nothing.
    /// </summary>
    private static string RefreshedDeviceId
    {
        get
        {
            if (IsRunning)
                UpdateDeviceId();
            return sDeviceId;
        }
    }

    /// <summary>
    /// Null when no server is known, in which case is_kcp is left out of the event.
    /// </summary>
    private static bool? UsesKcp => NetworkManager.sInstance?.CurrentServerInfo?.UseKcp;

    public static void ClientDevice() =>
        Record(
            ANALYTICS_EVENTS.clientDevice,
            Common.Region,
            (device_id, RefreshedDeviceId),
            (device_type, sDeviceType),
            (device_name, sDeviceName),
            (operating_system, sOperationSystem),
            (user_language, ICustomSdk.LocalLanguages.ToString()),
            (manufacturer, sManufacturer),
            (notification_isenable, ICustomSdk.IsNotificationEnabled)
        );

    /// <summary>Recorded once a process.</summary>
    public static void GameLaunch(string? dataVersion, bool isAssetDownloadNeeded, long serverClientVersion)
    {
        if (!IsRunning)
            return;
        // Clearing comes before the once-only test, so a repeated launch also forgets earlier
        // download starts although it records nothing.
        Array.Clear(sDownloadStarted);
        if (sIsGameLaunchFired)
            return;
        // Set only once analytics is running, so a launch reported too early does not use up the
        // one event.
        sIsGameLaunchFired = true;
        Record(
            ANALYTICS_EVENTS.gameLaunch,
            Common.Region,
            (device_id, RefreshedDeviceId),
            (data_version, dataVersion),
            (is_asset_download_needed, isAssetDownloadNeeded)
        );
    }

    /// <summary>Action 0 starts a download and 1 ends it. An end without its start is not recorded.</summary>
    public static void DownloadAction(int action, int type)
    {
        if (!IsRunning)
            return;
        // A type outside the table skips the start check and is recorded under the name unknown.
        if (type >= 0 && type < sDownloadStarted.Length)
        {
            // A start sets the flag and an end leaves it as it is. So action 1 for type 2 is
            // dropped at first, but after action 0 for type 2 it is recorded as the end of Design
            // Data, and again for further ends until GameLaunch clears the flag.
            sDownloadStarted[type] |= action == DownloadStart;
            if (action == DownloadEnd && !sDownloadStarted[type])
                return;
        }
        Record(
            ANALYTICS_EVENTS.downloadAction,
            Common.Region,
            (device_id, RefreshedDeviceId),
            (device_name, sDeviceName),
            (device_type, sDeviceType),
            (download_action, sDownloadActionNames.ElementAtOrDefault(action)),
            (download_action_id, sDownloadNames.ElementAtOrDefault(type) ?? UNKNOWN_STR)
        );
    }

    /// <summary>
    /// Any action other than 0 is reported as recovery. An account type outside the table gives
    /// null, so account_type is left out.
    /// </summary>
    public static void AccountAction(int actionType, int accountType, string? oldUid, string? publisherId) =>
        Record(
            ANALYTICS_EVENTS.accountAction,
            Common.Payer,
            (account_action, actionType == 0 ? "binding" : "recovery"),
            (account_type, sAccountTypeNames.ElementAtOrDefault(accountType)),
            (user_id_pre_recovery, oldUid),
            (publisher_id, publisherId)
        );

    public static void LoginAttempt()
    {
        // Tested here because sInstance is read for the arguments below, and so that no new
        // attempt id is made when nothing will be recorded.
        if (!IsRunning)
            return;
        // The id must be replaced before Record is called, since the event carries it.
        sLoginAttemptId = Guid.NewGuid().ToString();
        Record(
            ANALYTICS_EVENTS.loginAttempt,
            Common.Region,
            (device_id, RefreshedDeviceId),
            (installDate, sInstance.mInstallData),
            (login_authentication_platform, sPlatform.ToString()),
            (login_attempt_id, sLoginAttemptId)
        );
    }

    /// <summary>
    /// Repeats the id of the latest LoginAttempt, which ties the failure to its attempt. There is
    /// no guard here, so sInstance is read with a null check.
    /// </summary>
    public static void LoginFailure(string? errorCode, string? errorMessage) =>
        Record(
            ANALYTICS_EVENTS.loginFailure,
            Common.Region,
            (device_id, RefreshedDeviceId),
            (error_code, errorCode),
            (error_message, errorMessage),
            (installDate, sInstance?.mInstallData),
            (login_authentication_platform, sPlatform.ToString()),
            (login_attempt_id, sLoginAttemptId)
        );

    /// <summary>
    /// Uses the device id as stored and does not fetch it, unlike the sign-in events; if it is
    /// still empty, it is left out.
    /// </summary>
    public static void ConnectionFailure(string? errorCode, string? errorMessage) =>
        Record(
            ANALYTICS_EVENTS.connectionFailure,
            Common.Region,
            (device_id, sDeviceId),
            (device_type, sDeviceType),
            (device_name, sDeviceName),
            (error_code, errorCode),
            (error_message, errorMessage),
            (operating_system, sOperationSystem),
            (manufacturer, sManufacturer),
            (is_kcp, UsesKcp)
        );

    public static void HeartBeatLog(List<HeartBeatInfo>? samples)
    {
        // Besides skipping pointless events, this protects Max and Average below, which throw on
        // an empty list.
        if (!IsRunning || samples is not { Count: > 0 })
            return;
        // Each time is written as text with the offset directly behind it, such as 08:15:00+05:30;
        // the time itself is not shifted.
        var beats = samples.ConvertAll(sample => new
        {
            latency = sample.Latency,
            sent_timestamp = TimeText(sample.SendTime) + sTimezoneOffset,
            recv_timestamp = TimeText(sample.ResponseTime) + sTimezoneOffset,
        });
        // The maximum is never below 0, while the average is cut to a whole number and may be
        // negative. Latencies 10, 11 and 11 give 11 and 10; -1 and -1 give 0 and -1.
        Record(
            ANALYTICS_EVENTS.heartBeartLog,
            Common.Region,
            (device_id, sDeviceId),
            (device_type, sDeviceType),
            (device_name, sDeviceName),
            (operating_system, sOperationSystem),
            (user_language, ICustomSdk.LocalLanguages.ToString()),
            (manufacturer, sManufacturer),
            (network_type, ICustomSdk.NetworkType),
            (network_provider, ICustomSdk.ISPName),
            (latency_max, Math.Max(0, samples.Max(sample => sample.Latency))),
            (latency_average, (int)samples.Average(sample => sample.Latency)),
            (heartbeat_data, beats),
            (is_kcp, UsesKcp)
        );
    }

    /// <summary>Reports a failure that was caught.</summary>
    public static void DebugLog(string? errorMsg, string? stackTrace, int errorLevel)
    {
        if (!IsRunning)
            return;
        Record(
            ANALYTICS_EVENTS.debug_log,
            Common.Payer,
            (error_message, errorMsg),
            (stack_trace, stackTrace),
            (error_level, errorLevel)
        );
        // The local warning is written only when analytics is running, since the return above
        // skips it too.
        Log.Warning(errorMsg ?? "");
    }
}
