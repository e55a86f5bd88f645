/*
 * Finds how far one shape must move level to leave another, and trims polygons to a range of
 * heights. Penetrate works on the differences "point of b minus point of a" in X and Z, which
 * contain the origin just when the outlines overlap. Farthest supplies border corners of that
 * difference, and NearestEdge picks where to grow next. ClipToHeights stands apart and runs Clip
 * twice, once for each limit.
 */
namespace Tidewake.Engine.Collisions;

/// <summary>Overlap of two convex shapes as seen from above.</summary>
internal static class Outlines
{
    private const int MaxCorners = 28;
    private const float Tolerance = 0.001f;

    /// <summary>
    /// Grows a polygon inside the difference of the two outlines, always at the edge nearest to the origin, until that
    /// edge lies on the difference's own border.
    /// </summary>
    public static Penetration? Penetrate(in Shape a, in Shape b)
    {
        Span<Corner> polygon = stackalloc Corner[MaxCorners];
        polygon[0] = Farthest(a, b, Vector2.UnitX);
        polygon[1] = Farthest(a, b, -Vector2.UnitX);
        for (var count = 2; ; count++)
        {
            // For circles of radius 1 with b 1.5 further along X, the difference reaches from -0.5
            // to 3.5, so the search closes in on a normal of -X and a depth of about 0.5.
            var (edge, normal, distance) = NearestEdge(polygon[..count]);
            var corner = Farthest(a, b, normal);
            var depth = Vector2.Dot(corner.Difference, normal);
            // The whole difference lies on one side of a line through the origin, so the outlines
            // are apart. Written as a negation so that NaN ends here too.
            if (!(depth > 0))
                return null;
            // At the corner limit the result is less exact, but depth is still the full reach
            // along this normal, so moving by it parts the outlines.
            if (depth - distance < Tolerance || count == MaxCorners)
                return new(new(normal.X, 0, normal.Y), depth, PointOn(polygon[edge], polygon[(edge + 1) % count]));
            // Makes room between the edge's two ends, which keeps the corners in order around the
            // polygon.
            polygon[(edge + 1)..count].CopyTo(polygon[(edge + 2)..]);
            polygon[edge + 1] = corner;
        }
    }

    /// <summary>Cuts a polygon down, in place, to what lies between two heights. Gives its new number of corners.</summary>
    public static int ClipToHeights(Span<Vector3> corners, int count, float bottom, float top)
    {
        // Each cut adds at most one corner to a convex polygon, so the span needs room for count +
        // 2: a triangle can end with five.
        Span<Vector3> above = stackalloc Vector3[corners.Length];
        return Clip(above[..Clip(corners[..count], above, bottom, 1)], corners, top, -1);
    }

    private static int Clip(ReadOnlySpan<Vector3> corners, Span<Vector3> kept, float height, float side)
    {
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            Vector3 from = corners[i],
                to = corners[(i + 1) % corners.Length];
            float here = (from.Y - height) * side,
                there = (to.Y - height) * side;
            if (here >= 0)
                kept[count++] = from;
            // A corner exactly at the height gives a product of 0 and is not added twice. From Y 1
            // to 5 with height 2 and side 1, the share is -1 / -4 = 0.25, which gives Y 2.
            if (here * there < 0)
                kept[count++] = Vector3.Lerp(from, to, here / (here - there));
        }
        return count;
    }

    private static (int Edge, Vector2 Normal, float Distance) NearestEdge(ReadOnlySpan<Corner> polygon)
    {
        var nearest = (Edge: 0, Normal: Vector2.Zero, Distance: float.MaxValue);
        for (var i = 0; i < polygon.Length; i++)
        {
            var along = polygon[(i + 1) % polygon.Length].Difference - polygon[i].Difference;
            // Points outward because the corners run from +X over +Y to -X. An edge without length
            // gives NaN, fails the comparison below and is never chosen.
            var normal = Vector2.Normalize(new(along.Y, -along.X));
            var distance = Vector2.Dot(normal, polygon[i].Difference);
            if (distance < nearest.Distance)
                nearest = (i, normal, distance);
        }
        return nearest;
    }

    private static Vector3 PointOn(Corner from, Corner to)
    {
        var along = to.Difference - from.Difference;
        // The place on the edge nearest to the origin; the same share between the matching points
        // of b gives the point of contact.
        var share = Math.Clamp(-Vector2.Dot(from.Difference, along) / along.LengthSquared(), 0, 1);
        var point = Vector2.Lerp(from.OnSecond, to.OnSecond, share);
        return new(point.X, 0, point.Y);
    }

    private static Corner Farthest(in Shape a, in Shape b, Vector2 direction)
    {
        var level = new Vector3(direction.X, 0, direction.Y);
        // Shape.Farthest knows only the core, so the radius is added here, which requires a
        // direction of unit length.
        Vector3 onA = a.Farthest(-level) - level * a.Radius,
            onB = b.Farthest(level) + level * b.Radius;
        return new(new(onB.X - onA.X, onB.Z - onA.Z), new(onB.X, onB.Z));
    }

    private readonly record struct Corner(Vector2 Difference, Vector2 OnSecond);
}
