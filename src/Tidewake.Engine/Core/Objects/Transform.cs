namespace Tidewake.Engine.Core;

/// <summary>An object's pose, and its place in the tree.</summary>
public partial class Transform : Component
{
    [Copied]
    private Vector3 mLocalPosition;

    [Copied]
    private Quaternion mLocalRotation = Quaternion.Identity;

    [Copied]
    private Vector3 mLocalScale = Vector3.One;

    private Matrix4x4 mLocalToWorld;
    private Quaternion mRotation;
    private bool mIsStale = true;
    private int mVersion;

    // How many of the children have been resolved since they were last told of a change: a walk that tells those
    // below of a change passes over a list of children that are all stale without reading any of them.
    private int mFreshChildren;

    // The canvases' walk in which this object or one below it last changed in a way that they draw: a walk passes over
    // a subtree that has not changed since it last walked it. Every object above one marked in a walk is marked in it.
    private int mDrawnChangeWalk = int.MaxValue;

    /// <summary>Counts the canvases' walks of their trees, one a frame.</summary>
    internal static int CanvasWalk { get; set; }

    /// <summary>Rises whenever the pose in the world may have changed: compare it to skip work.</summary>
    public int Version
    {
        get
        {
            Resolve();
            return mVersion;
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => mLocalPosition;
        set => Change(ref mLocalPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => mLocalRotation;
        set =>
            Change(
                ref mLocalRotation,
                value.LengthSquared() is > 0.9999f and < 1.0001f ? value
                    : value.LengthSquared() > 0 ? Quaternion.Normalize(value)
                    : Quaternion.Identity
            );
    }

    public Vector3 LocalScale
    {
        get => mLocalScale;
        set => Change(ref mLocalScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = mParent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Resolve();
            return mRotation;
        }
        set => LocalRotation = mParent is null ? value : Quaternion.Conjugate(mParent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scales up the tree multiplied; exact unless a turned child lies under an unevenly scaled parent.</summary>
    public Vector3 WorldScale => mParent is null ? mLocalScale : mParent.WorldScale * mLocalScale;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Up
    {
        get => Rotation * Vector3.Up;
        set => Rotation = Quaternion.FromToRotation(Vector3.Up, value);
    }

    public Vector3 Right
    {
        get => Rotation * Vector3.Right;
        set => Rotation = Quaternion.FromToRotation(Vector3.Right, value);
    }

    /// <summary>For row vectors, as everywhere in System.Numerics.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Resolve();
            return ref mLocalToWorld;
        }
    }

    /// <summary>All zeroes when a scale is zero.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Divide(
            Quaternion.Conjugate(mLocalRotation) * ((mParent?.InverseTransformPoint(world) ?? world) - LocalPosition),
            mLocalScale
        );

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void ResetLocalPose() =>
        (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation *= Quaternion.Euler(eulerAngles);

    public void RotateAround(Vector3 pivot, Vector3 worldAxis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, worldAxis);
        SetPose(pivot + turn * (Position - pivot), turn * Rotation);
    }

    public void LookAt(Vector3 target) => LookAt(target, Vector3.Up);

    public void LookAt(Vector3 target, Vector3 up)
    {
        if (!Vector3.Approximately(target, Position))
            Rotation = Quaternion.LookRotation(target - Position, up);
    }

    /// <summary>For a transform that derives its local position from something else.</summary>
    protected void InvalidatePose()
    {
        if (this is RectTransform)
            MarkDrawnChange();
        if (mIsStale)
            return;
        mIsStale = true;
        if (mParent != null)
            mParent.mFreshChildren--;
        InvalidateBelow(this);
    }

    // A ship that moves tells every transform below it each frame, so the walk reads each child's mark itself rather
    // than calling into those that are stale already, as most of a subtree that nothing read since is, and enters a
    // list of children only while one of them is fresh.
    private static void InvalidateBelow(Transform parent)
    {
        if (parent.mFreshChildren == 0)
            return;
        foreach (var child in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(parent.ChildList))
        {
            if (child.mIsStale)
                continue;
            child.mIsStale = true;
            InvalidateBelow(child);
        }
        parent.mFreshChildren = 0;
    }

    /// <summary>
    /// Tells the canvases that something of this object that they draw changed, so that their next walk enters it and
    /// every object above it.
    /// </summary>
    internal void MarkDrawnChange()
    {
        var walk = CanvasWalk;
        for (var level = this; level is not null && level.mDrawnChangeWalk != walk; level = level.mParent)
            level.mDrawnChangeWalk = walk;
    }

    /// <summary>Whether nothing at or below this object that a canvas draws has changed since that walk began.</summary>
    internal bool IsDrawnUnchangedSince(int walk) => mDrawnChangeWalk < walk;

    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.IsZero(scale), Vector3.Zero, value / scale);

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        InvalidatePose();
    }

    private void Resolve()
    {
        if (!mIsStale)
            return;
        var local = Matrix4x4.CreateFromQuaternion(mLocalRotation);
        local.X *= mLocalScale.X;
        local.Y *= mLocalScale.Y;
        local.Z *= mLocalScale.Z;
        local.Translation = LocalPosition;
        mLocalToWorld = mParent is null ? local : local * mParent.LocalToWorld;
        mRotation = mParent is null ? mLocalRotation : mParent.mRotation * mLocalRotation;
        mIsStale = false;
        if (mParent != null)
            mParent.mFreshChildren++;
        mVersion++;
    }
}
