namespace Tidewake.Engine.Collisions;

/// <summary>
/// A convex shape in the world: a core, grown by a radius. The core is the hull of some points given in the shape's
/// axes or, without points, the box that the axes span; a sphere's axes are all zero, and a capsule has one.
/// </summary>
internal struct Shape
{
    public Vector3 Center;
    public Vector3 AxisX;
    public Vector3 AxisY;
    public Vector3 AxisZ;
    public float Radius;
    public Vector3[]? Points;
    public int PointCount;

    /// <summary>The box around a shape without points.</summary>
    public readonly Volume Volume =>
        Volume.Around(Center, Vector3.Abs(AxisX) + Vector3.Abs(AxisY) + Vector3.Abs(AxisZ) + new Vector3(Radius));

    public static Shape Sphere(Vector3 center, float radius) => new() { Center = center, Radius = radius };

    public static Shape Hull(Vector3[] points, int count, in Matrix4x4 toWorld) =>
        new()
        {
            Center = toWorld.Translation,
            AxisX = toWorld.X.AsVector3(),
            AxisY = toWorld.Y.AsVector3(),
            AxisZ = toWorld.Z.AsVector3(),
            Points = points,
            PointCount = count,
        };

    public readonly Shape Moved(Vector3 offset) => this with { Center = Center + offset };

    /// <summary>The point of the core that lies farthest in a direction.</summary>
    public readonly Vector3 Farthest(Vector3 direction)
    {
        var local = new Vector3(
            Vector3.Dot(direction, AxisX),
            Vector3.Dot(direction, AxisY),
            Vector3.Dot(direction, AxisZ)
        );
        var corner = Points is null
            ? Vector3.CopySign(Vector3.One, local)
            : FarthestOf(Points.AsSpan(0, PointCount), local);
        return Center + AxisX * corner.X + AxisY * corner.Y + AxisZ * corner.Z;
    }

    private static Vector3 FarthestOf(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var (best, reach) = (Vector3.Zero, float.MinValue);
        foreach (var point in points)
        {
            var along = Vector3.Dot(point, direction);
            if (along > reach)
                (best, reach) = (point, along);
        }
        return best;
    }
}
