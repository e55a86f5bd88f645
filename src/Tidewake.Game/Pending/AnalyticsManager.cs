namespace Tidewake.Game.Platform;

public partial class AnalyticsManager : MonoSingleton<AnalyticsManager>
{
    public static string? sDevicePlatform;
    public static string? sLoginAttemptId;
    public static string? sDeviceId;
    public static ACCOUNT_PLATFORM_TYPE sPlatform = ACCOUNT_PLATFORM_TYPE.Local;

    public string? UserId => null;
    public string? GeoLocation { get; set; }

    public string GetNewSession() => "";

    public static void LoginAttempt() { }

    public static void LoginFailure(string errorCode, string errorMessage) { }

    public static void SessionStarted() { }

    public static void UpdateSkuDetails() { }

    public static void DebugLog(string errorMsg, string? stackTrace, int errorLevel) { }

    public static void GameLaunch(string dataVersion, bool needUpdate, uint serverClientVersion) { }

    public static void DownloadAction(int action, int type) { }
}
