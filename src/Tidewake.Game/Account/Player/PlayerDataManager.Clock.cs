using System.Globalization;

namespace Tidewake.Game.Account;

public partial class PlayerDataManager
{
    /// <summary>Now, in the server's zone.</summary>
    public DateTime LocalServerUTCDateTime => GetLocalUTCDateTime(ServerSeconds);

    public DateTime ServerUTCDataTime => GetUTCDateTime(ServerSeconds);

    /// <summary>Today in the server's zone, as the number yyyymmdd.</summary>
    public int LocalServerUTCDate
    {
        get
        {
            var now = LocalServerUTCDateTime;
            return now.Year * 10000 + now.Month * 100 + now.Day;
        }
    }

    private static uint ServerSeconds => NetworkManager.sInstance?.ServerUTCTime ?? 0;

    private static bool KnowsServerTime => ServerSeconds != 0 && NetworkManager.sInstance.IsSocketConnected;

    /// <summary>A server time in the server's zone. Without a link it is the device's now, whatever is asked.</summary>
    public static DateTime GetLocalUTCDateTime(uint sec) =>
        KnowsServerTime
            ? GlobalDefine.UTC_START_DATE_TIME.AddSeconds((long)sec + NetworkManager.sInstance.ServerTimeZone)
            : Clock.Now;

    /// <summary>A server time in UTC. Without a link it is the device's now, whatever is asked.</summary>
    public static DateTime GetUTCDateTime(uint sec) =>
        KnowsServerTime ? GlobalDefine.UTC_START_DATE_TIME.AddSeconds(sec) : Clock.UtcNow;

    public bool IsSameDayWithServer(int date) => date == LocalServerUTCDate;

    public DateTime ConvertToDateTime(string text) =>
        DateTime.Parse(text, new DateTimeFormatInfo { ShortDatePattern = "yyyy/MM/dd HH:mm:ss" });
}
