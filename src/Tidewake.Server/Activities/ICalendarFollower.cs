namespace Tidewake.Server.Activities;

/// <summary>A feature that keeps something of the calendar's activities once the calendar has dropped them.</summary>
public interface ICalendarFollower
{
    /// <summary>
    /// Called as the calendar that has run out is about to be drawn up anew, while it still lists what it drops: a
    /// server that was away over the day of renewal draws it up in its first tick, before any other feature's.
    /// </summary>
    void BeforeDrawingUpAnew();
}
