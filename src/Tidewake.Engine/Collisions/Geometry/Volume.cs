/*
 * Gives the cheap box tests that come before the exact ones, and the means to build, move and
 * transform such boxes. Touching borders count as meeting. IsCrossedBy finds the part of the way,
 * from 0 to 1, in which the boxes overlap on all three axes, with Narrow cutting that part down
 * axis by axis.
 */
namespace Tidewake.Engine.Collisions;

/// <summary>An axis-aligned box by its corners.</summary>
internal readonly record struct Volume(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out, so that the first point or box included replaces both corners.
    /// </summary>
    public static Volume Empty => new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 HalfSize => (Max - Min) / 2;

    public static Volume Around(Vector3 center, Vector3 halfSize) => new(center - halfSize, center + halfSize);

    public Volume Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Volume Including(in Volume other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Volume Moved(Vector3 offset) => new(Min + offset, Max + offset);

    /// <summary>The box around this one after a transformation.</summary>
    public Volume Transformed(in Matrix4x4 matrix)
    {
        var half = HalfSize;
        // Absolute axes give the reach of the turned box, which may be larger than its contents
        // need: a half size of 1 turned by 45 degrees about Y reaches 1.41 along X and Z.
        return Around(
            Vector3.Transform(Center, matrix),
            Vector3.Abs(matrix.X.AsVector3()) * half.X
                + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
                + Vector3.Abs(matrix.Z.AsVector3()) * half.Z
        );
    }

    public bool Overlaps(in Volume other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>Whether another box meets this one anywhere on its way.</summary>
    public bool IsCrossedBy(in Volume other, Vector3 travel)
    {
        // The offsets of the other box between which the two overlap. With this one from 4 to 6,
        // the other from 0 to 1 and a travel of 10, they are 3 and 6, so the overlap lasts from
        // share 0.3 to 0.6.
        Vector3 low = Min - other.Max,
            high = Max - other.Min;
        float enter = 0,
            leave = 1;
        return Narrow(low.X, high.X, travel.X, ref enter, ref leave)
            && Narrow(low.Z, high.Z, travel.Z, ref enter, ref leave)
            && Narrow(low.Y, high.Y, travel.Y, ref enter, ref leave);
    }

    private static bool Narrow(float low, float high, float travel, ref float enter, ref float leave)
    {
        // Without travel on this axis the boxes must overlap on it already; dividing could give
        // NaN.
        if (travel == 0)
            return low <= 0 && high >= 0;
        var (near, far) = travel > 0 ? (low / travel, high / travel) : (high / travel, low / travel);
        enter = MathF.Max(enter, near);
        leave = MathF.Min(leave, far);
        return enter <= leave;
    }
}
