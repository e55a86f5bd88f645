namespace Tidewake.Engine.Rendering;

/// <summary>Gathers the box around a set of points.</summary>
internal struct Extent
{
    private Vector3 mMin;
    private Vector3 mMax;

    public static Extent Empty => new() { mMin = new Vector3(float.MaxValue), mMax = new Vector3(float.MinValue) };

    public void Include(Vector3 point, float radius = 0f)
    {
        mMin = Vector3.MinNative(mMin, point - new Vector3(radius));
        mMax = Vector3.MaxNative(mMax, point + new Vector3(radius));
    }

    public void Include(in Extent other)
    {
        mMin = Vector3.MinNative(mMin, other.mMin);
        mMax = Vector3.MaxNative(mMax, other.mMax);
    }

    /// <summary>
    /// The same box as the points' each included as a ball of the radius: rounding keeps the order of the figures, so
    /// the least of the points less the radius is the least point less the radius, to the bit.
    /// </summary>
    public readonly Extent Widened(float radius) =>
        mMin.X > mMax.X ? this : new() { mMin = mMin - new Vector3(radius), mMax = mMax + new Vector3(radius) };

    public readonly Bounds ToBounds() => mMin.X > mMax.X ? default : Bounds.FromCorners(mMin, mMax);
}
