/*
 * Records notifications in a static dictionary keyed by id, which all instances share. Both set
 * methods pass through Schedule, and the cancel methods remove entries. No timer runs here, so an
 * entry stays after its delay has passed, until it is cancelled or replaced.
 */
namespace Tidewake.Device;

/// <param name="Interval">Zero for a notification that comes once.</param>
public record ScheduledNotification(
    int Id,
    string Channel,
    TimeSpan Delay,
    TimeSpan Interval,
    string Title,
    string Content
);

/// <summary>Keeps the list of the app's scheduled notifications. A desktop shows none of them.</summary>
public class NotificationScheduler : PlatformObject
{
    public const string ClassName = InstalledPackage.Name + ".Notifications";

    private static readonly Dictionary<int, ScheduledNotification> sScheduled = [];

    /// <summary>
    /// A live view, not a copy: adding a new id while walking it makes the enumeration throw.
    /// </summary>
    public static IReadOnlyCollection<ScheduledNotification> Scheduled => sScheduled.Values;

    /// <summary>Acts as if the player had tapped the notification.</summary>
    public static void Open(int id) => PlatformLayer.Answer("StartGameFromNotification", id.ToString());

    /// <summary>
    /// Of these arguments only the id, channel, delay, title and content are kept.
    /// </summary>
    public void SetNotification(
        int id,
        string channel,
        long delayMs,
        string title,
        string content,
        string ticker,
        int sound,
        int vibrate,
        int lights,
        string largeIcon,
        string smallIcon,
        int color,
        int executeMode,
        string activity
    ) => Schedule(id, channel, delayMs, 0, title, content);

    public void SetRepeatingNotification(
        int id,
        string channel,
        long delayMs,
        string title,
        string content,
        string ticker,
        long intervalMs,
        int sound,
        int vibrate,
        int lights,
        string largeIcon,
        string smallIcon,
        int color,
        string activity
    ) => Schedule(id, channel, delayMs, intervalMs, title, content);

    /// <summary>
    /// An id that is not in the list is ignored.
    /// </summary>
    public void CancelNotification(int id) => sScheduled.Remove(id);

    public void CancelAll() => sScheduled.Clear();

    /// <summary>
    /// An id already in the list is replaced, so setting 7 twice leaves one entry. A delayMs of
    /// 90000 is kept as 1 minute 30 seconds.
    /// </summary>
    private static void Schedule(int id, string channel, long delayMs, long intervalMs, string title, string content) =>
        sScheduled[id] = new(
            id,
            channel,
            TimeSpan.FromMilliseconds(delayMs),
            TimeSpan.FromMilliseconds(intervalMs),
            title,
            content
        );
}
