namespace Tidewake.Server.Battles;

/// <summary>
/// The last event of each mode that was seen ended while the calendar still listed it: its board of last time outlives
/// the calendar, which drops it once it draws up the next.
/// </summary>
[Stored("ended events")]
public sealed class EndedEvents
{
    public List<EndedEvent> Events = [];

    public EndedEvent? Of(GAME_MODE mode) => Events.Find(each => each.Mode == mode);
}

/// <summary>UTC seconds.</summary>
public sealed class EndedEvent
{
    public GAME_MODE Mode;
    public uint ActivityId;
    public uint BeginTime;
    public uint EndTime;
}
