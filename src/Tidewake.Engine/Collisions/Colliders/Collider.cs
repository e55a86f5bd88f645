namespace Tidewake.Engine.Collisions;

/// <summary>
/// A shape that queries find and that touches others, on its object's layer. It always follows its transform.
/// A solid collider is pushed out of other solid ones when it belongs to a <see cref="PhysicsBody"/>.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports overlaps and pushes nothing.</summary>
    public bool IsTrigger;

    /// <summary>
    /// A trigger that meets only other triggers: the physics step passes over every solid collider near it, as it
    /// does those of a layer that it ignores. Queries still find it, and it them.
    /// </summary>
    public bool MeetsOnlyTriggers;

    internal Shape Shape;
    internal Volume Volume;
    internal StepState Step;

    private long mFittedVersion = -1;
    private (PhysicsBody? Body, int Generation) mBody = (null, -1);

    /// <summary>The body on this object or the nearest above it.</summary>
    public PhysicsBody? Body => GetComponentInParent<PhysicsBody>() is { Enabled: true } body ? body : null;

    /// <summary>The same as <see cref="Body"/> while it is enabled, looked for again only when bodies or parents change.</summary>
    internal PhysicsBody? EnabledBody
    {
        get
        {
            if (mBody.Generation != PhysicsBody.Generation)
                mBody = (Body, PhysicsBody.Generation);
            return mBody.Body;
        }
    }

    /// <summary>The axis-aligned box around it in the world. Also right on an inactive object.</summary>
    public Bounds Bounds
    {
        get
        {
            FollowTransform();
            return new(Volume.Center, 2 * Volume.HalfSize);
        }
    }

    /// <summary>Where its centre was at the moment of its latest trigger entry; a fast one is past that by the time it hears of it.</summary>
    public Vector3 EntryPosition { get; internal set; }

    /// <summary>Whether a world point lies in it (a mesh counts as convex). Also works on an inactive object.</summary>
    public bool Contains(Vector3 point)
    {
        FollowTransform();
        return Convex.Sweep(Shape.Sphere(point, 0), Vector3.Zero, Shape) is not null;
    }

    /// <summary>The point of it that is nearest to a world point (a mesh counts as convex); the point itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        FollowTransform();
        var gap = Convex.Distance(Shape.Sphere(point, 0), Shape, out var normal);
        return point - normal * MathF.Max(0, gap);
    }

    /// <summary>Casts a ray at this collider alone.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity) =>
        new Cast(ray, 0, maxDistance).Hits(this, out hit);

    /// <summary>Call after putting an enabled trigger somewhere else, so that it does not touch what lies between.</summary>
    public void ForgetPath() => Step.HasPath = false;

    internal void FollowTransform()
    {
        if (mFittedVersion == Transform.Version && !IsStale)
            return;
        mFittedVersion = Transform.Version;
        Fit(Transform.LocalToWorld);
    }

    /// <summary>Where a moving shape first touches this collider.</summary>
    internal virtual Impact? Sweep(in Shape moving, in Volume around, Vector3 travel) =>
        Convex.Sweep(moving, travel, Shape);

    /// <summary>How deep a shape is in this collider as seen from above, given that their heights overlap.</summary>
    internal virtual Penetration? Penetrate(in Shape other, in Volume around) => Outlines.Penetrate(other, Shape);

    /// <summary>A surface of triangles with no inside.</summary>
    internal virtual bool IsHollow => false;

    private protected virtual bool IsStale => false;

    /// <summary>Sets <see cref="Shape"/> and <see cref="Volume"/>.</summary>
    private protected abstract void Fit(in Matrix4x4 toWorld);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        mFittedVersion = -1;
    }

    private protected static Vector3 ScaleOf(in Matrix4x4 toWorld) =>
        new(toWorld.X.AsVector3().Length(), toWorld.Y.AsVector3().Length(), toWorld.Z.AsVector3().Length());

    protected override void OnEnable()
    {
        // An inactive object hears nothing of a new parent.
        mBody = (null, -1);
        PhysicsWorld.Add(this);
    }

    protected override void OnDisable() => PhysicsWorld.Remove(this);

    protected override void OnParentChanged() => mBody = (null, -1);
}
