namespace Tidewake.Game.Lobby;

/// <summary>A multicast event that can be held in a field, added to with += and emptied by its owner.</summary>
public abstract class FleetEvent<TSelf, THandler>
    where TSelf : FleetEvent<TSelf, THandler>
    where THandler : Delegate
{
    protected THandler? Handlers { get; private set; }

    public void Add(THandler? handler) => Handlers = (THandler?)Delegate.Combine(Handlers, handler);

    public void Remove(THandler? handler) => Handlers = (THandler?)Delegate.Remove(Handlers, handler);

    public void RemoveAll() => Handlers = null;

    public bool IsEmpty => Handlers == null;

    public static TSelf operator +(FleetEvent<TSelf, THandler> fleetEvent, THandler handler)
    {
        fleetEvent.Add(handler);
        return (TSelf)fleetEvent;
    }

    public static TSelf operator -(FleetEvent<TSelf, THandler> fleetEvent, THandler handler)
    {
        fleetEvent.Remove(handler);
        return (TSelf)fleetEvent;
    }
}
