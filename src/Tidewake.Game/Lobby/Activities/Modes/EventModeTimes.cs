namespace Tidewake.Game.Lobby;

/// <summary>
/// The time rule of the event battle modes, on the local server date-time: open from the effective begin to the
/// effective end, both included, and, where daily windows are given, only inside one of them.
/// </summary>
internal static class EventModeTimes
{
    public static bool IsInRange(ActivityConfigBase header, DateTime now) =>
        now >= header.GetBeginDateTime() && now <= header.GetEndDateTime();

    /// <summary>Without windows the mode is open all day.</summary>
    public static bool IsInWindows(List<ActivityConfigEncounterTime> windows, DateTime now) =>
        windows.Count == 0 || windows.Exists(window => window.IsInTime(now));
}
