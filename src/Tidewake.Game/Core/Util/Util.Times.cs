/*
 * Turns lengths of time into localized texts or clock digits, and packs dates into numbers and
 * back. The methods that take seconds build a TimeSpan and read its parts, and DaysToMinutes and
 * LargestUnit hold the wording that several of them share. Fill puts a number into the localized
 * pattern of a key; a key without a text serves as its own pattern.
 */
using System.Globalization;

namespace Tidewake.Game.Core;

public static partial class Util
{
    public static string NumToDay(int num, bool isToThousand = false) =>
        Fill("LOC_D", isToThousand ? ToThousand(num) : num);

    public static string NumToHour(int num) => Fill("LOC_H", num);

    public static string NumToMinute(int num) => Fill("LOC_M", num);

    public static string NumToSecond(int num) => Fill("LOC_S", num);

    /// <summary>Days, hours and minutes; below a day, hours, minutes and seconds.</summary>
    public static string ConvertSceondsToString(int sec, bool IsOnlyNum = false)
    {
        var span = TimeSpan.FromSeconds(sec);
        // The clock form folds days into the hours: 90061 seconds gives 25:01:01.
        if (IsOnlyNum)
            return string.Format("{0:00}:{1:00}:{2:00}", WholeHours(span), span.Minutes, span.Seconds);
        // Zero minutes are left out but zero seconds are kept, so 3600 gives the hours and 0
        // seconds.
        return DaysToMinutes(span) + (span.Days < 1 && span.Seconds >= 0 ? " " + NumToSecond(span.Seconds) : "");
    }

    public static string ConvertSceondsToMinString(int sec, bool IsOnlyNum = false, bool IsShowSceonds = false)
    {
        var span = TimeSpan.FromSeconds(sec);
        if (IsOnlyNum)
            return string.Format("{0:00}:{1:00}", WholeHours(span), span.Minutes);
        // Without this case, anything under a minute would give an empty text, as zero minutes are
        // left out.
        if (span.TotalMinutes < 1)
            return CommonText("LOC_TIME_LESS_MINUTE");
        return DaysToMinutes(span)
            + (IsShowSceonds && span.Days < 1 && span.Seconds > 0 ? " " + NumToSecond(span.Seconds) : "");
    }

    public static string ConvertSecondsToHourString(int sec, bool IsOnlyNum = false)
    {
        var span = TimeSpan.FromSeconds(sec);
        if (IsOnlyNum)
            return string.Format("{0:00}", WholeHours(span));
        var hours = " " + NumToHour(span.Hours);
        // Below a day the hours are shown even at 0, so that some text remains; from a day on,
        // zero hours are dropped.
        return span.Days < 1 ? hours : NumToDay(span.Days) + (span.Hours > 0 ? hours : "");
    }

    /// <summary>The days or hours begun, or for the last hour a clock or a fixed text.</summary>
    public static string ConvertScendsToSingelUnitString(int sec, bool OnlyDays = false, bool CountDown = false)
    {
        var span = TimeSpan.FromSeconds(sec);
        // The comparison is strict: exactly 86400 seconds shows as 24 hours, while 90000 rounds up
        // to 2 days.
        if (OnlyDays || span.TotalDays > 1)
            return Fill(
                OnlyDays ? "LOC_LIMIT_SHIP_ICON_DAY" : "LOC_LIMIT_SHIP_DAY",
                Maths.CeilToInt((float)span.TotalDays)
            );
        if (span.TotalHours > 1)
            return Fill("LOC_LIMIT_SHIP_HOUR", Maths.CeilToInt((float)span.TotalHours));
        // Exactly 3600 seconds also ends up here, and the countdown shows it as 60:00. Negative
        // time counts as 0.
        return CountDown ? TimeMSFormat(Math.Max(0, sec)) : CommonText("LOC_LIMIT_SHIP_IN_HOUR");
    }

    public static string ConvertTimeAgo(TimeSpan t) =>
        LargestUnit(t, "LOC_DAY_AGO", "LOC_HOUR_AGO", "LOC_MIN_AGO")
        ?? (t.Seconds >= 0 ? Fill("LOC_SEC_AGO", t.Seconds) : "");

    public static string ConvertBigTime(TimeSpan t) =>
        LargestUnit(t, "LOC_D", "LOC_HOUR", "LOC_MINUTE") ?? CommonText("LOC_LIMIT_SHIP_IN_MIN");

    public static string ConvertTimeDHMS(TimeSpan t) =>
        LargestUnit(t, "LOC_D", "LOC_H", "LOC_M") ?? (t.Seconds >= 0 ? NumToSecond(t.Seconds) : "");

    /// <summary>
    /// Minutes do not roll over into hours: 3725 gives 62:05.
    /// </summary>
    public static string TimeMSFormat(int second) => $"{second / 60:D2}:{second % 60:D2}";

    /// <summary>The server's local time at a UTC timestamp.</summary>
    public static DateTime SecondsToDateTime(long sceonds) => PlayerDataManager.GetLocalUTCDateTime((uint)sceonds);

    /// <summary>
    /// 5 March 2024 becomes 20240305, so later dates give larger numbers.
    /// </summary>
    public static int DateTimeToYMD(DateTime dt) => dt.Year * 10000 + dt.Month * 100 + dt.Day;

    public static int GetTodaySeconds(DateTime dt) => dt.Hour * 3600 + dt.Minute * 60 + dt.Second;

    /// <summary>
    /// Undoes DateTimeToYMD. Digits that form no real date throw.
    /// </summary>
    public static DateTime ConvertyyyyMMddToDateTime(int t) => new(t / 10000, t % 10000 / 100, t % 100);

    /// <summary>
    /// Null gives DateTime.MinValue.
    /// </summary>
    public static DateTime ToDateTime(string? value) => Convert.ToDateTime(value, CultureInfo.InvariantCulture);

    private static int WholeHours(TimeSpan span) => span.Days * 24 + span.Hours;

    /// <summary>
    /// The minutes bring their own leading space, also when they stand alone. From a day on, the
    /// hours are shown even at 0.
    /// </summary>
    private static string DaysToMinutes(TimeSpan span)
    {
        var minutes = span.Minutes > 0 ? " " + NumToMinute(span.Minutes) : "";
        if (span.Days > 0)
            return $"{NumToDay(span.Days)} {NumToHour(span.Hours)}{minutes}";
        return span.Hours > 0 ? NumToHour(span.Hours) + minutes : minutes;
    }

    /// <summary>
    /// Smaller units are cut off, not rounded: 1 day 23 hours gives 1 day. Null means that no unit
    /// from minutes up is positive, and each caller words that case itself.
    /// </summary>
    private static string? LargestUnit(TimeSpan span, string daysKey, string hoursKey, string minutesKey) =>
        span switch
        {
            { Days: > 0 } => Fill(daysKey, span.Days),
            { Hours: > 0 } => Fill(hoursKey, span.Hours),
            { Minutes: > 0 } => Fill(minutesKey, span.Minutes),
            _ => null,
        };

    private static string CommonText(string key) => GetExcelDataLocInfoString(key) ?? key;

    private static string Fill(string key, object value) => string.Format(CommonText(key), value);
}
