namespace Tidewake.Engine.Collisions;

/// <summary>Finds the pairs that may touch, by keeping the colliders sorted along x from one step to the next.</summary>
internal sealed class BroadPhase
{
    private readonly List<Entry> mEntries = [];
    private readonly List<(Collider, Collider)> mPairs = [];

    public void Add(Collider collider) => mEntries.Add(new(collider, collider.Step.Id, default, 0, 0, 0));

    public void Clear() => mEntries.Clear();

    public List<(Collider, Collider)> FindPairs()
    {
        mEntries.RemoveAll(static entry => entry.Id != entry.Collider.Step.Id);
        var all = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(mEntries);
        for (var i = 0; i < all.Length; i++)
        {
            var entry = Follow(all[i].Collider);
            var place = i;
            for (; place > 0 && all[place - 1].Volume.Min.X > entry.Volume.Min.X; place--)
                all[place] = all[place - 1];
            all[place] = entry;
        }

        mPairs.Clear();
        for (var i = 0; i < all.Length; i++)
        {
            ref var a = ref all[i];
            for (var k = i + 1; k < all.Length && all[k].Volume.Min.X <= a.Volume.Max.X; k++)
            {
                ref var b = ref all[k];
                if (
                    (a.IgnoredLayers & b.LayerBit) == 0
                    && (a.Kind | b.Kind) != (Solid | PassesSolids)
                    && a.Volume.Overlaps(b.Volume)
                    && CanMeet(a.Collider, b.Collider)
                )
                    mPairs.Add((a.Collider, b.Collider));
            }
        }
        return mPairs;
    }

    private static Entry Follow(Collider collider)
    {
        collider.FollowTransform();
        ref var step = ref collider.Step;
        var center = collider.Volume.Center;
        var travel = step.HasPath && float.IsFinite(step.Center.LengthSquared()) ? center - step.Center : Vector3.Zero;
        step.Body = collider.EnabledBody;
        step.HasMoved |= travel != Vector3.Zero;
        (step.Center, step.HasPath) = (center, true);

        // A trigger below a body is a zone of a ship, which is slow but may be put down somewhere else at any time.
        var isSwept =
            collider.IsTrigger && (step.Body is null || ReferenceEquals(step.Body.SceneObject, collider.SceneObject));
        step.Travel = isSwept ? travel : Vector3.Zero;

        // A position that is not a number must not upset the order of the others.
        var volume = float.IsFinite(center.LengthSquared())
            ? collider.Volume.Including(collider.Volume.Moved(-step.Travel))
            : Volume.Empty;
        var kind = collider.IsTrigger ? (collider.MeetsOnlyTriggers ? PassesSolids : 0) : Solid;
        return new(collider, step.Id, volume, 1 << step.Layer, PhysicsWorld.IgnoredLayers[step.Layer], kind);
    }

    private static bool CanMeet(Collider a, Collider b)
    {
        var (first, second) = (a.Step.Body, b.Step.Body);
        if (ReferenceEquals(a.SceneObject, b.SceneObject) || (first is not null && ReferenceEquals(first, second)))
            return false;
        return a.IsTrigger || b.IsTrigger
            ? first is not null || second is not null || a.Step.HasMoved || b.Step.HasMoved
            : first is { IsKinematic: false } || second is { IsKinematic: false };
    }

    // What a collider is to the others: a pair of a solid and a trigger that passes over solids does not meet.
    private const int Solid = 1;
    private const int PassesSolids = 2;

    private readonly record struct Entry(
        Collider Collider,
        int Id,
        Volume Volume,
        int LayerBit,
        int IgnoredLayers,
        int Kind
    );
}
