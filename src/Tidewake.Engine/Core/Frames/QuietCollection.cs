namespace Tidewake.Engine.Core;

/// <summary>
/// Collects the young generations at the end of a frame that closes a quiet spell, once enough has been allocated
/// since the last collection to be worth it. Otherwise the collector runs when its budget runs out, which is mostly
/// amid the bursts that fill it: the frame that builds a page, whose new objects it then has to keep and move, and
/// which the player is watching. After a page or box has been read or closed, most of what its building allocated
/// is garbage, and the collection finds little alive. After work done ahead, whose results are kept, the next quiet
/// spell collects whatever was allocated (<see cref="CollectWhenNextQuiet"/>): the first collection after a level's
/// load otherwise moved all that the level's first frames and its workers had kept into the older generations amid
/// the first clicks, 9-18 ms of the frame that it fell in.
/// </summary>
public static class QuietCollection
{
    /// <summary>So long without an object made is a quiet spell.</summary>
    private const float QuietSeconds = 0.2f;

    /// <summary>
    /// A tenth of what the runtime let the young generation take between collections in a round of page openings here
    /// (10-12 MB; it sizes that by the processor's cache and by what survives), so that the quiet spell between two
    /// openings collects before the budget runs out amid the next one: at half, the runtime's collection fell in the
    /// same click of every first round; at a third, what the shop's opening left below it stayed for the tech tree
    /// after it, whose nodes and cards read on workers took the rest of the budget, and the collection fell amid the
    /// tree's building, where it had its new nodes to move (4-9 ms of pause under load, against 1-2.5 in the other
    /// pages' frames). An idle harbour or a battle allocates so much in half a minute or more.
    /// </summary>
    internal static long WorthCollecting { get; set; } = 1 << 20;

    /// <summary>
    /// So long without an object made is a settled spell, in which the player reads what stands still rather than
    /// clicks: a page read, or the harbour looked at between battles.
    /// </summary>
    private const float SettledSeconds = 3;

    /// <summary>
    /// A level's first half minute, its pictures painted and sent to the device and the player's first looks about
    /// it, collects nothing whole: the load's end has just done so.
    /// </summary>
    private const float SecondsBeforeCollectingAll = 30;

    /// <summary>
    /// Allocated so much since the last full collection, the heap is worth collecting whole in a settled spell: what
    /// a page's building and its pictures' pixels left, on the heap of large objects and in the oldest generation,
    /// lies there until a full collection.
    /// </summary>
    internal static long AllocationWorthCollectingAll { get; set; } = 16 << 20;

    /// <summary>
    /// Whether a settled spell also collects the whole heap, once enough has been allocated since the last full
    /// collection, and hands back what the heap and the native allocator free so: for a level whose frames no one
    /// times to the millisecond, as the harbour's, where the next load's collection may lie many pages and minutes
    /// away. A battle never does, whose frames must not hold a full collection.
    /// </summary>
    public static bool CollectsAllWhenSettled { get; set; }

    private static int sFullCollections = -1;
    private static long sAllocatedAtFull;

    // What the pixel cache let go of since the last full collection: pixels read as a level loaded, which the load's
    // collection kept, and let go in the level, lie in the oldest generations as garbage however little is allocated.
    private static long sLetGoSinceFull;

    private static int sMade;
    private static float sQuiet;
    private static int sCollections = -1;
    private static long sAllocatedAtCollection;
    private static volatile bool sAfterWorkAhead;

    /// <summary>Counts what was let go of towards what makes the heap worth collecting whole; from any thread.</summary>
    internal static void NoteLetGo(long bytes) => Interlocked.Add(ref sLetGoSinceFull, bytes);

    /// <summary>Has the next quiet spell collect the young generations, however little was allocated; from any thread.</summary>
    public static void CollectWhenNextQuiet() => sAfterWorkAhead = true;

    internal static void EndFrame()
    {
        var collections = GC.CollectionCount(0);
        if (collections != sCollections)
            (sCollections, sAllocatedAtCollection) = (collections, GC.GetTotalAllocatedBytes());
        var fullCollections = GC.CollectionCount(GC.MaxGeneration);
        if (fullCollections != sFullCollections)
        {
            (sFullCollections, sAllocatedAtFull) = (fullCollections, GC.GetTotalAllocatedBytes());
            Interlocked.Exchange(ref sLetGoSinceFull, 0);
        }
        var made = EngineObject.MadeSoFar;
        // A frame in which a key or a button went down or up is no quiet one either: a click that opens a page whose
        // building waits for the server's answer (the fleets') makes nothing in its own frame, and the spell before it
        // collected there, amid what the player waits to see.
        if (made != sMade || Input.AnyPressed || Input.AnyReleased)
        {
            (sMade, sQuiet) = (made, 0);
            return;
        }
        sQuiet += Time.UnscaledDelta;
        if (
            CollectsAllWhenSettled
            && sQuiet >= SettledSeconds
            && Time.SinceLevelLoad >= SecondsBeforeCollectingAll
            && GC.GetTotalAllocatedBytes() - sAllocatedAtFull + Volatile.Read(ref sLetGoSinceFull)
                >= AllocationWorthCollectingAll
        )
        {
            CollectAll();
            return;
        }
        if (
            sQuiet < QuietSeconds
            || !sAfterWorkAhead && GC.GetTotalAllocatedBytes() - sAllocatedAtCollection < WorthCollecting
        )
            return;
        sAfterWorkAhead = false;
        GC.Collect(1, GCCollectionMode.Forced, blocking: true, compacting: false);
        FrameLog.Note("young generations collected when quiet");
    }

    // Aggressive, as after a load: the heap compacts, the heap of large objects with it, and hands back its free
    // regions at once.
    private static void CollectAll()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Application.GiveBackFreedMemory();
        FrameLog.Note("the heap collected whole when settled");
    }

    internal static void Reset() =>
        (sMade, sQuiet, sCollections, sAfterWorkAhead, sLetGoSinceFull) = (EngineObject.MadeSoFar, 0, -1, false, 0);
}
