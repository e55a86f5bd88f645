namespace Tidewake.Server.Activities;

/// <summary>The moment that the calendar's dates are counted from, and the version of what it holds.</summary>
[Stored("activity calendar")]
public sealed class CalendarState
{
    public uint Epoch;
    public uint Version;
    public string ContentHash = "";
}
