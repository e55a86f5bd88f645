namespace Tidewake.Engine.Collisions;

/// <summary>Distances and sweeps between convex shapes.</summary>
internal static class Convex
{
    internal const float TouchDistance = 0.0005f;
    private const int MaxIterations = 32;

    /// <summary>The gap between two shapes, 0 or less when they overlap, and the direction from the second to the first.</summary>
    public static float Distance(in Shape a, in Shape b, out Vector3 normal)
    {
        var simplex = new Simplex(stackalloc Double3[4]);
        var nearest = simplex.Add(FarthestDifference(a, b, b.Center - a.Center));
        for (var i = 0; i < MaxIterations && nearest.LengthSquared > 1e-12; i++)
        {
            var squared = nearest.LengthSquared;
            var point = FarthestDifference(a, b, -(Vector3)nearest);
            if (squared - nearest.Dot(point) <= 1e-6 * squared)
                break;
            var next = simplex.Add(point);
            if (!(next.LengthSquared < squared))
                break;
            nearest = next;
        }
        var length = Math.Sqrt(nearest.LengthSquared);
        normal = length > 1e-6 ? (Vector3)(nearest * (1 / length)) : Vector3.Zero;
        return (float)length - a.Radius - b.Radius;
    }

    /// <summary>Where a moving shape first touches a resting one. Without travel it tests for overlap.</summary>
    public static Impact? Sweep(in Shape moving, Vector3 travel, in Shape resting)
    {
        var impact = new Impact(0, Vector3.Zero);
        for (var i = 0; i < MaxIterations; i++)
        {
            var gap = Distance(moving.Moved(travel * impact.Share), resting, out var normal);
            if (gap <= TouchDistance)
                return impact;

            // Go on to the plane that separates the two: no touch can come sooner.
            var approach = -Vector3.Dot(travel, normal);
            if (!(approach > 0) || impact.Share + (gap - TouchDistance) / approach > 1)
                return null;
            impact = new(MathF.Min(1, impact.Share + gap / approach), normal);
        }
        return impact;
    }

    /// <summary>Where a moving point passes through a triangle, from either side.</summary>
    public static Impact? Pierce(Vector3 origin, Vector3 travel, ReadOnlySpan<Vector3> triangle)
    {
        // A little beyond the edges, so that nothing slips between two neighbours.
        const float Seam = 1e-5f;
        Vector3 first = triangle[1] - triangle[0],
            second = triangle[2] - triangle[0],
            offset = origin - triangle[0];
        Vector3 normal = Vector3.Cross(first, second),
            across = Vector3.Cross(offset, travel);
        var facing = -Vector3.Dot(travel, normal);
        float u = Vector3.Dot(second, across) / facing,
            v = -Vector3.Dot(first, across) / facing;
        var share = Vector3.Dot(offset, normal) / facing;
        return u >= -Seam && v >= -Seam && u + v <= 1 + Seam && share is >= 0 and <= 1
            ? new Impact(share, Vector3.Normalize(facing > 0 ? normal : -normal))
            : null;
    }

    private static Double3 FarthestDifference(in Shape a, in Shape b, Vector3 direction) =>
        (Double3)a.Farthest(direction) - b.Farthest(-direction);
}
