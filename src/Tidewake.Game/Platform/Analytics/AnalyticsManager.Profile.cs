/*
 * Holds the facts about player, device and time zone that the events attach. Initialize reads the
 * device's facts, the setters and public fields take what login supplies, and UpdateDeviceId
 * fetches the advertising id when it is first needed. The text fields start empty and AddParameter
 * leaves empty text out, so an event recorded too early simply lacks them.
 */
using System.Globalization;

namespace Tidewake.Game.Platform;

// Who is playing, on what, and when.
public partial class AnalyticsManager
{
    public const string UNKNOWN_STR = "unknown";
    public const string NONE_STR = "none";

    /// <summary>
    /// An aspect below this counts as a tablet: 1.33 does, while 1.78 and exactly 1.4 count as
    /// phones.
    /// </summary>
    private const double WidestTabletAspect = 1.4;

    public static ACCOUNT_PLATFORM_TYPE sPlatform = ACCOUNT_PLATFORM_TYPE.Local;
    public static string sLoginAttemptId = "";
    public static string sDeviceId = "";
    public static string sDevicePlatform = "";
    public static string sDeviceType = "";
    public static string sDeviceName = "";
    public static string sLocalCountry = "";
    public static string sManufacturer = "";
    public static string sOperationSystem = "";
    public static string sUserType = "";
    public static uint sUserClanId;
    /// <summary>
    /// Until it is set, the level is sent as the text -1, which is not empty and so is not left
    /// out.
    /// </summary>
    public static int sUserClanLevel = -1;
    public static string sIngameUid = "";

    private static string sLocalTimezoneOffset = "";
    private static string sServerTimezoneOffset = "";

    /// <summary>The server's offset while connected, otherwise the device's.</summary>
    public static string sTimezoneOffset
    {
        get
        {
            // A server time of 0 counts as not connected, even with the socket open.
            if (NetworkManager.sInstance is not { ServerUTCTime: not 0, IsSocketConnected: true } network)
            {
                sServerTimezoneOffset = "";
                return sLocalTimezoneOffset;
            }
            // The text is kept until a read finds the connection down and clears it; the next
            // connected read builds it anew.
            if (sServerTimezoneOffset == "")
                sServerTimezoneOffset = OffsetText(
                    TimeSpan.FromSeconds(network.ServerTimeZone),
                    network.ServerTimeZone >= 0
                );
            return sServerTimezoneOffset;
        }
    }

    public static void SetUserType(uint userType) =>
        sUserType = userType switch
        {
            1 => "DEV",
            2 => "CSR",
            _ => "PLAYER",
        };

    public static void SetLoginPlatform(ACCOUNT_PLATFORM_TYPE platform) => sPlatform = platform;

    /// <summary>The server's time, that many seconds from now.</summary>
    public static string TimeStamp(int seconds) =>
        TimeText(PlayerDataManager.sInstance.LocalServerUTCDateTime.AddSeconds(seconds));

    public static void UpdateDeviceId()
    {
        // NONE_STR is stored when there is no id, so the field is no longer empty and later calls
        // do not ask again.
        if (sDeviceId == "")
            sDeviceId = ICustomSdk.GetAndroidAdvID() is { Length: > 0 } id ? id : NONE_STR;
    }

    private static void Initialize()
    {
        sDeviceName = SystemFacts.DeviceModel;
        sLocalCountry = ICustomSdk.LocalCountry;
        sManufacturer = ICustomSdk.Manufacturer;
        sOperationSystem = SystemFacts.OperatingSystem;
        (sDevicePlatform, sDeviceType) =
            Screen.Aspect < WidestTabletAspect ? ("ANDROID_TABLET", "TABLET") : ("ANDROID_PHONE", "MOBILE_PHONE");
        // The offset is stored as text here, and sTimezoneOffset returns that text without asking
        // the clock again.
        var offset = Clock.Provider.GetLocalNow().Offset;
        sLocalTimezoneOffset = OffsetText(offset, offset.Hours >= 0);
    }

    /// <summary>
    /// A minus sign comes from the hours, so only the plus has to be added, and the minutes are
    /// made positive to avoid a second sign. For example, 19800 seconds gives +05:30 and -12600
    /// seconds gives -03:30.
    /// </summary>
    private static string OffsetText(TimeSpan offset, bool hasPlus) =>
        $"{(hasPlus ? "+" : "")}{(int)offset.TotalHours:D2}:{Math.Abs(offset.Minutes):D2}";

    private static string TimeText(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}
