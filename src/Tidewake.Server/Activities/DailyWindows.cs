using System.Globalization;

namespace Tidewake.Server.Activities;

/// <summary>The hours of the day in which an event's battles are fought, as its calendar writes them.</summary>
public static class DailyWindows
{
    /// <summary>
    /// Whether the window holds the time of day: it holds its begin and not its end, and one whose times do not read as
    /// times of day holds nothing.
    /// </summary>
    public static bool Holds((string Begin, string End) window, TimeSpan timeOfDay) =>
        TimeSpan.TryParse(window.Begin, CultureInfo.InvariantCulture, out var begin)
        && TimeSpan.TryParse(window.End, CultureInfo.InvariantCulture, out var end)
        && begin <= timeOfDay
        && timeOfDay < end;
}
