using System.Collections.Concurrent;

namespace Tidewake.Engine.Core;

/// <summary>The way from a worker thread to the game.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> sPosted = [];

    /// <summary>Runs the action at the start of the next frame.</summary>
    public static void Post(Action action) => sPosted.Enqueue(action);

    internal static void RunPosted()
    {
        for (var count = sPosted.Count; count > 0 && sPosted.TryDequeue(out var action); count--)
        {
            var probe = AllocationProbe.IsOn ? AllocationProbe.Enter() : -1;
            Log.Guard(action);
            if (AllocationProbe.IsOn)
                AllocationProbe.Leave(probe, action.Method, "posted");
        }
    }

    internal static void Reset() => sPosted.Clear();
}
