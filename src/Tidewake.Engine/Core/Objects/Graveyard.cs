/*
 * Collects what EngineObject.Destroy asks for: undelayed targets go straight to a list, while
 * delayed ones wait in a queue ordered by game time until Flush finds them due.
 */
namespace Tidewake.Engine.Core;

/// <summary>Objects that wait for the end of a frame to be destroyed.</summary>
internal static class Graveyard
{
    private static readonly List<EngineObject> sDue = [];
    private static readonly PriorityQueue<EngineObject, double> sLater = new();

    public static void Add(EngineObject target, float delay)
    {
        if (delay > 0)
            sLater.Enqueue(target, Time.Exact + delay);
        else
            sDue.Add(target);
    }

    public static void Flush()
    {
        while (sLater.TryPeek(out _, out var time) && time <= Time.Exact)
            sDue.Add(sLater.Dequeue());
        // Walks by index because a destruction may add further objects, which then go in this same
        // flush.
        for (var i = 0; i < sDue.Count; i++)
            EngineObject.DestroyImmediate(sDue[i]);
        sDue.Clear();
    }

    public static void Reset()
    {
        sDue.Clear();
        sLater.Clear();
    }
}
