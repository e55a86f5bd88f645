/*
 * Hands notifications to the platform's scheduler class, calling its methods by name. The
 * arguments go by position, so their order and types must match what that class expects. Dates are
 * first turned by DelayMs into a delay from now, and when the class is not found, every call does
 * nothing.
 */
namespace Tidewake.Game.Platform;

public class LocalAndroidNotification : LocalBaseNotification
{
    private const string fullClassName = NotificationScheduler.ClassName;
    private const string mainActivityClassName = AppActivity.ClassName;
    private const string SmallIcon = "ic_stat_appicon48";
    private const string NoLargeIcon = "";
    private const int White = 0xFFFFFF;

    // For each of sound, vibration and lights.
    private const int On = 1;
    private const long TestIntervalMs = 10_000;

    private readonly PlatformObject? android = PlatformLayer.FindClass(fullClassName);

    public LocalAndroidNotification() => ICustomSdk.CheckNotificationEnabled();

    /// <summary>
    /// The value is sent as a plain number, ExactAndAllowWhileIdle as 2, so the order of the names
    /// matters.
    /// </summary>
    public enum NotificationExecuteMode
    {
        Inexact,
        Exact,
        ExactAndAllowWhileIdle,
    }

    /// <summary>Whole seconds between two times of day; one that has passed counts for tomorrow.</summary>
    public static long GetDateTimeDiff(DateTime dateEnd, DateTime dateStart)
    {
        // From 20:00 to 08:00 on the same date gives -43,200, and adding a day makes 43,200. Only
        // one day is added, so the dates should lie less than a day apart when the end comes
        // first.
        var seconds = (long)(dateEnd - dateStart).TotalSeconds;
        return seconds < 0 ? seconds + TimeSpan.SecondsPerDay : seconds;
    }

    public override void SendNotification(int id, string channelId, string title, string content, DateTime fireDate) =>
        android?.Call(
            "SetNotification",
            id,
            channelId,
            DelayMs(fireDate),
            title,
            content,
            content,
            On,
            On,
            On,
            NoLargeIcon,
            SmallIcon,
            White,
            (int)NotificationExecuteMode.ExactAndAllowWhileIdle,
            mainActivityClassName
        );

    /// <summary>
    /// The first showing comes after the delay to fireDate, then it repeats daily, or every ten
    /// seconds when isTest is set.
    /// </summary>
    public override void SendRepeatNotification(
        int id,
        string channelId,
        string title,
        string content,
        DateTime fireDate,
        bool isTest
    ) =>
        android?.Call(
            "SetRepeatingNotification",
            id,
            channelId,
            DelayMs(fireDate),
            title,
            content,
            content,
            isTest ? TestIntervalMs : TimeSpan.MillisecondsPerDay,
            On,
            On,
            On,
            NoLargeIcon,
            SmallIcon,
            White,
            mainActivityClassName
        );

    public override void CancelNotifications(int id) => android?.Call("CancelNotification", id);

    public override void ClearAllNotification() => android?.Call("CancelAll");

    private static long DelayMs(DateTime fireDate) => GetDateTimeDiff(fireDate, Clock.Now) * 1000;
}
