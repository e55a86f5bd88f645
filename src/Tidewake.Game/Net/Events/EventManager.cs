/*
 * Keeps two tables from a name to an array of callbacks, one for message bodies and one for
 * connection events, both served by the same Add, Remove and Invoke. SocketClient registers
 * handlers here and calls them as it empties its queues. The lock covers only the table access, so
 * callbacks run outside it and may register or unregister others.
 */
namespace Tidewake.Game.Net;

/// <summary>The handlers of messages and the listeners of connection events, by name.</summary>
[NoPatch]
public sealed partial class EventManager : IDisposable
{
    private readonly Lock mLock = new();

    // An entry is replaced, never changed, so a call in progress keeps the list that it began with.
    private readonly Dictionary<string, Callback[]> mCallBackMap = [];
    private readonly Dictionary<string, Callback[]> mEventMap = [];

    public void RegisterCallBack<T>(string? name, Action<T>? callback) => Add(mCallBackMap, name, callback);

    public void UnregisterCallBack<T>(string? name, Action<T>? callback) => Remove(mCallBackMap, name, callback);

    public void RegisterEvent(string? name, Action<EventObj>? listener) => Add(mEventMap, name, listener);

    public void UnregisterEvent(string? name, Action<EventObj>? listener) => Remove(mEventMap, name, listener);

    public void InvokeCallBack(string name, object body) => Invoke(mCallBackMap, name, body);

    public void TriggerEvent(string name, EventObj happened) => Invoke(mEventMap, name, happened);

    public void Clear()
    {
        lock (mLock)
        {
            mCallBackMap.Clear();
            mEventMap.Clear();
        }
    }

    public void Dispose() => Clear();

    private void Add<T>(Dictionary<string, Callback[]> table, string? name, Action<T>? callback)
    {
        if (callback is null || string.IsNullOrEmpty(name))
            return;
        // The wrapper casts the value to T, so a body of another type sent under this name throws
        // when the callback runs. A delegate added twice runs twice.
        lock (mLock)
            table[name] = [.. table.GetValueOrDefault(name, []), new(callback, value => callback((T)value))];
    }

    private void Remove(Dictionary<string, Callback[]> table, string? name, Delegate? callback)
    {
        if (callback is null || string.IsNullOrEmpty(name))
            return;
        lock (mLock)
        {
            var entry = table.GetValueOrDefault(name, []);
            // Delegates are equal when target and method match, so a method group passed again
            // finds its earlier registration. One call takes out one entry, the latest: removing A
            // from [A, B, A] leaves [A, B].
            var last = Array.FindLastIndex(entry, each => each.Registered.Equals(callback));
            if (last >= 0)
                table[name] = [.. entry[..last], .. entry[(last + 1)..]];
        }
    }

    private void Invoke(Dictionary<string, Callback[]> table, string name, object value)
    {
        Callback[] entry;
        lock (mLock)
            entry = table.GetValueOrDefault(name, []);
        if (FrameLog.IsOn)
            FrameLog.Note($"message {name}");
        // A callback removed during this loop still gets the value, and one added meanwhile first
        // runs at the next call.
        foreach (var callback in entry)
        {
            var probe = AllocationProbe.IsOn ? AllocationProbe.Enter() : -1;
            callback.Call(value);
            if (AllocationProbe.IsOn)
                AllocationProbe.Leave(probe, name, "message");
        }
    }

    private readonly record struct Callback(Delegate Registered, Action<object> Call);
}
