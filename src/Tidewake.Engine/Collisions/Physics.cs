namespace Tidewake.Engine.Collisions;

/// <summary>
/// Questions to the enabled colliders, as they stand at this moment. Triggers are found like the others. A cast does
/// not hit a collider that it starts in. Several hits come nearest first.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>Every layer but 2, which is for what rays should not see.</summary>
    public const int DefaultLayers = ~(1 << 2);

    private const float Endless = float.PositiveInfinity;

    private static readonly List<RaycastHit> sHits = [];
    private static readonly List<Collider> sOverlaps = [];

    /// <summary>Sets whether two layers touch and trigger each other. At first all do. Queries are not affected.</summary>
    public static void SetLayersCollide(int first, int second, bool collide)
    {
        var ignored = PhysicsWorld.IgnoredLayers;
        ignored[first] = collide ? ignored[first] & ~(1 << second) : ignored[first] | 1 << second;
        ignored[second] = collide ? ignored[second] & ~(1 << first) : ignored[second] | 1 << first;
    }

    /// <summary>Lets a layer touch the layers of a mask and no others.</summary>
    public static void SetLayerMask(int layer, int mask)
    {
        for (var other = 0; other < PhysicsWorld.LayerCount; other++)
            SetLayersCollide(layer, other, (mask >> other & 1) != 0);
    }

    public static bool LayersCollide(int first, int second) => (PhysicsWorld.IgnoredLayers[first] >> second & 1) == 0;

    public static bool Raycast(Ray ray, float maxDistance = Endless, int mask = DefaultLayers) =>
        HitsAny(new(ray, 0, maxDistance), mask);

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = Endless, int mask = DefaultLayers) =>
        SphereCast(ray, 0, out hit, maxDistance, mask);

    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float maxDistance = Endless,
        int mask = DefaultLayers
    ) => Raycast(new Ray(origin, direction), maxDistance, mask);

    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RaycastHit hit,
        float maxDistance = Endless,
        int mask = DefaultLayers
    ) => Raycast(new Ray(origin, direction), out hit, maxDistance, mask);

    /// <summary>Fills a buffer with the nearest hits, one for each collider, and gives their number.</summary>
    public static int Raycast(
        Ray ray,
        Span<RaycastHit> results,
        float maxDistance = Endless,
        int mask = DefaultLayers
    ) => SphereCast(ray, 0, results, maxDistance, mask);

    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = Endless, int mask = DefaultLayers) =>
        SphereCastAll(ray, 0, maxDistance, mask);

    public static bool SphereCast(
        Ray ray,
        float radius,
        out RaycastHit hit,
        float maxDistance = Endless,
        int mask = DefaultLayers
    )
    {
        hit = default;
        return SphereCast(ray, radius, new Span<RaycastHit>(ref hit), maxDistance, mask) > 0;
    }

    public static int SphereCast(
        Ray ray,
        float radius,
        Span<RaycastHit> results,
        float maxDistance = Endless,
        int mask = DefaultLayers
    ) => Fill(FindHits(new(ray, radius, maxDistance), mask), results);

    public static RaycastHit[] SphereCastAll(
        Ray ray,
        float radius,
        float maxDistance = Endless,
        int mask = DefaultLayers
    ) => Take(FindHits(new(ray, radius, maxDistance), mask));

    public static bool CheckSphere(Vector3 center, float radius, int mask = DefaultLayers) =>
        Any(FindOverlaps(Shape.Sphere(center, radius), mask));

    public static Collider[] OverlapSphere(Vector3 center, float radius, int mask = AllLayers) =>
        Take(FindOverlaps(Shape.Sphere(center, radius), mask));

    /// <summary>Fills a buffer with overlapping colliders and gives their number.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> results, int mask = AllLayers) =>
        Fill(FindOverlaps(Shape.Sphere(center, radius), mask), results);

    private static List<RaycastHit> FindHits(in Cast cast, int mask)
    {
        sHits.Clear();
        for (var left = (uint)mask; left != 0; left &= left - 1)
        {
            foreach (var collider in PhysicsWorld.OnLayer(BitOperations.TrailingZeroCount(left)))
            {
                if (cast.Hits(collider, out var hit))
                    sHits.Add(hit);
            }
        }
        sHits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return sHits;
    }

    // Whether the cast hits anything: the first collider that it hits answers, with no hit nearer sought.
    private static bool HitsAny(in Cast cast, int mask)
    {
        for (var left = (uint)mask; left != 0; left &= left - 1)
        {
            foreach (var collider in PhysicsWorld.OnLayer(BitOperations.TrailingZeroCount(left)))
            {
                if (cast.Hits(collider, out _))
                    return true;
            }
        }
        return false;
    }

    private static List<Collider> FindOverlaps(in Shape shape, int mask)
    {
        sOverlaps.Clear();
        var around = shape.Volume;
        for (var left = (uint)mask; left != 0; left &= left - 1)
        {
            foreach (var collider in PhysicsWorld.OnLayer(BitOperations.TrailingZeroCount(left)))
            {
                collider.FollowTransform();
                if (collider.Volume.Overlaps(around) && collider.Sweep(shape, around, Vector3.Zero) is not null)
                    sOverlaps.Add(collider);
            }
        }
        return sOverlaps;
    }

    // The lists are emptied once read, so that they keep no collider alive after its scene has gone.
    private static int Fill<T>(List<T> found, Span<T> results)
    {
        var count = Math.Min(found.Count, results.Length);
        for (var i = 0; i < count; i++)
            results[i] = found[i];
        found.Clear();
        return count;
    }

    private static T[] Take<T>(List<T> found)
    {
        T[] all = [.. found];
        found.Clear();
        return all;
    }

    private static bool Any<T>(List<T> found)
    {
        var any = found.Count > 0;
        found.Clear();
        return any;
    }
}
