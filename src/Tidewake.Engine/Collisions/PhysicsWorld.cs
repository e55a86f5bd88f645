/*
 * Each physics step moves the bodies, tests the pairs that the broad phase finds, and reports the
 * touches noted. Colliders join and leave through Add and Remove, which keep one list per layer. A
 * collider's stored layer must name the list that holds it, since removal looks there.
 */
namespace Tidewake.Engine.Collisions;

/// <summary>All enabled colliders and bodies, and the step that lets them meet.</summary>
internal static class PhysicsWorld
{
    public const int LayerCount = 32;

    private static readonly List<Collider>[] sLayers =
    [
        .. Enumerable.Range(0, LayerCount).Select(_ => new List<Collider>()),
    ];
    private static readonly BroadPhase sBroadPhase = new();
    private static readonly Touches sTouches = new();
    private static int sLastId;

    /// <summary>
    /// Runs once, at the first use of the class, so each handler is hooked a single time.
    /// </summary>
    static PhysicsWorld()
    {
        FrameLoop.Add(FramePhase.Physics, Step);
        FrameLoop.Resetting += Reset;
        SceneObject.LayerChanged += OnLayerChanged;
    }

    public static List<PhysicsBody> Bodies { get; } = [];

    /// <summary>For each layer, the mask of those that it passes through.</summary>
    public static int[] IgnoredLayers { get; } = new int[LayerCount];

    public static List<Collider> OnLayer(int layer) => sLayers[layer];

    public static void Add(Collider collider)
    {
        // Ids start at 1, which leaves 0 to mean unregistered; Reset does not restart the count.
        collider.Step = new() { Id = ++sLastId, Layer = collider.SceneObject.Layer };
        sLayers[collider.Step.Layer].Add(collider);
        sBroadPhase.Add(collider);
    }

    public static void Remove(Collider collider)
    {
        collider.Step.Id = 0;
        sLayers[collider.Step.Layer].Remove(collider);
    }

    private static void OnLayerChanged(SceneObject changed)
    {
        foreach (var collider in changed.GetComponents<Collider>())
        {
            if (collider.Step.Id == 0)
                continue;
            // The stored layer is still the old one here: going from 2 to 5, this empties list 2's
            // entry before the next line stores 5.
            sLayers[collider.Step.Layer].Remove(collider);
            sLayers[collider.Step.Layer = changed.Layer].Add(collider);
        }
    }

    private static void Step()
    {
        // Bodies move first, so pairs are sought at their new places.
        foreach (var body in Bodies)
            body.Integrate(Time.FixedDelta);
        foreach (var (a, b) in sBroadPhase.FindPairs())
        {
            // One trigger in the pair is enough for Overlap to be used instead of Separate.
            var touch = a.IsTrigger || b.IsTrigger ? NarrowPhase.Overlap(a, b) : NarrowPhase.Separate(a, b);
            if (touch is { } found)
                sTouches.Note(found);
        }
        sTouches.Report();
    }

    private static void Reset()
    {
        foreach (var layer in sLayers)
            layer.Clear();
        Bodies.Clear();
        Array.Clear(IgnoredLayers);
        sBroadPhase.Clear();
        sTouches.Clear();
    }
}
