namespace Tidewake.Game.Net;

/// <summary>Something that happened to the connection. Listeners are found by its name.</summary>
[NoPatch]
public class EventObj(string eventName)
{
    public string EventName { get; } = eventName;
}
