/*
 * Carries the sums of Convex and Simplex in double precision: a Vector3 widens implicitly, so one
 * Double3 operand is enough to have a difference taken in doubles, while narrowing must be asked
 * for.
 */
namespace Tidewake.Engine.Collisions;

/// <summary>A vector precise enough to measure a millimetre against a wall as long as the map.</summary>
internal readonly record struct Double3(double X, double Y, double Z)
{
    public double LengthSquared => Dot(this);

    public static implicit operator Double3(Vector3 v) => new(v.X, v.Y, v.Z);

    public static explicit operator Vector3(Double3 v) => new((float)v.X, (float)v.Y, (float)v.Z);

    public static Double3 operator +(Double3 a, Double3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Double3 operator -(Double3 a, Double3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Double3 operator *(Double3 v, double factor) => new(v.X * factor, v.Y * factor, v.Z * factor);

    public double Dot(Double3 v) => X * v.X + Y * v.Y + Z * v.Z;

    /// <summary>
    /// Right-handed: X cross Y gives Z, and swapping the operands flips the sign.
    /// </summary>
    public Double3 Cross(Double3 v) => new(Y * v.Z - Z * v.Y, Z * v.X - X * v.Z, X * v.Y - Y * v.X);
}
