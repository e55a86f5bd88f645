namespace Tidewake.Server.Activities;

/// <summary>The moment that the calendar's dates are counted from, and the version of what it holds.</summary>
[Stored("activity calendar")]
public sealed class CalendarState
{
    public uint Epoch;
    public uint Version;
    public string ContentHash = "";

    /// <summary>
    /// How often the calendar has been drawn up anew from a later day: the ids of its activities are told apart by it,
    /// so that no record of an activity that has ended is taken for one of the next calendar.
    /// </summary>
    public uint Generation;
}
