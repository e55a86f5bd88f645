namespace Tidewake.Engine.Collisions;

/// <summary>The triangles of a mesh, seen from both sides, or the solid hull around them.</summary>
public sealed class MeshCollider : Collider
{
    // A triangle that is cut at two heights has up to five corners.
    private static readonly Vector3[] sCorners = new Vector3[6];
    private static readonly List<int> sNear = [];

    private TriangleTree? mTree;
    private int mMeshVersion;
    private Matrix4x4 mToWorld;
    private Matrix4x4 mToLocal;

    [field: Copied]
    public Mesh? Mesh
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Uses the hull. A mesh on a body always pushes with its hull; keep such meshes to a few dozen corners.</summary>
    [field: Copied]
    public bool IsConvex { get; set; }

    internal override bool IsHollow => !IsConvex;

    private protected override bool IsStale => Mesh is not null && Mesh.Version != mMeshVersion;

    internal override Impact? Sweep(in Shape moving, in Volume around, Vector3 travel)
    {
        if (mTree is null)
            return null;
        if (travel == Vector3.Zero && IsBall(moving))
        {
            // A still ball that holds the whole box of the mesh touches it, and one that keeps clear of the box
            // touches none of it; as a ship's anti-air reach holds the hulls about her, which a look at each triangle
            // would tell too, at the cost of all of them each step.
            if (Holds(moving, Volume))
                return new Impact(0, Vector3.Zero);
            if (KeepsClear(moving, Volume))
                return null;
        }
        if (IsConvex)
            return base.Sweep(moving, around, travel);

        Impact? first = null;
        var isRay = around.Min == around.Max;
        mTree.Collect(around.Transformed(mToLocal), Vector3.TransformNormal(travel, mToLocal), sNear);
        foreach (var triangle in sNear)
        {
            mTree.GetCorners(triangle, mToWorld, sCorners);
            var impact = isRay
                ? Convex.Pierce(moving.Center, travel, sCorners)
                : Convex.Sweep(moving, travel, Polygon(3));
            if (impact?.Share < (first?.Share ?? float.MaxValue))
                first = impact;
            if (first?.Share == 0)
                break;
        }
        return first;
    }

    internal override Penetration? Penetrate(in Shape other, in Volume around)
    {
        if (mTree is null)
            return null;
        if (IsConvex || Step.Body is not null)
            return base.Penetrate(other, around);

        // The deepest triangle goes first: leaving it usually clears its neighbours, whose shared edges would snag.
        Penetration? deepest = null;
        mTree.Collect(around.Transformed(mToLocal), Vector3.Zero, sNear);
        foreach (var triangle in sNear)
        {
            mTree.GetCorners(triangle, mToWorld, sCorners);
            var outward = Outward(sCorners[0], sCorners[1], sCorners[2]);
            var count = Outlines.ClipToHeights(sCorners, 3, around.Min.Y, around.Max.Y);
            if (count == 0 || Outlines.Penetrate(other, Polygon(count)) is not { } found)
                continue;
            // Where the triangles at a hull's height make only a thin band, the shortest way out of one may lie
            // through it, and would leave her on the dry land behind; she goes back out the side that faces up.
            if (Vector3.Dot(found.Normal, outward) < 0)
                found = found with { Normal = outward, Depth = Across(other, Polygon(count), outward) };
            if (found.Depth > (deepest?.Depth ?? 0))
                deepest = found;
        }
        return deepest;
    }

    /// <summary>
    /// The level way that a triangle's upper face looks, as land is below its ground; none for a face that lies
    /// almost flat, which tells no side.
    /// </summary>
    private static Vector3 Outward(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.Y < 0)
            normal = -normal;
        var level = normal with { Y = 0 };
        return level.LengthSquared() > 0.01f * normal.LengthSquared() ? level.Normalized : Vector3.Zero;
    }

    /// <summary>How far a shape has to go along a level way to leave a polygon behind it.</summary>
    private static float Across(in Shape shape, in Shape polygon, Vector3 way) =>
        Vector3.Dot(polygon.Farthest(way) - (shape.Farthest(-way) - way * shape.Radius), way);

    private protected override void Fit(in Matrix4x4 toWorld)
    {
        mToWorld = toWorld;
        mMeshVersion = Mesh?.Version ?? 0;
        mTree =
            Mesh is { Positions.Length: > 0 } && Matrix4x4.Invert(toWorld, out mToLocal) ? TriangleTree.Of(Mesh) : null;
        Shape = Shape.Hull(mTree?.Corners ?? [], mTree?.Corners.Length ?? 0, toWorld);
        Volume = mTree?.Volume.Transformed(toWorld) ?? new(Shape.Center, Shape.Center);
    }

    private static bool IsBall(in Shape shape) =>
        shape.Points is null
        && shape.AxisX == Vector3.Zero
        && shape.AxisY == Vector3.Zero
        && shape.AxisZ == Vector3.Zero;

    private static bool Holds(in Shape ball, in Volume box) =>
        Vector3.Max(ball.Center - box.Min, box.Max - ball.Center).LengthSquared() < ball.Radius * ball.Radius;

    private static bool KeepsClear(in Shape ball, in Volume box)
    {
        var reach = ball.Radius + Convex.TouchDistance;
        return Vector3.DistanceSquared(Vector3.Clamp(ball.Center, box.Min, box.Max), ball.Center) > reach * reach;
    }

    private static Shape Polygon(int count) => Shape.Hull(sCorners, count, Matrix4x4.Identity);
}
