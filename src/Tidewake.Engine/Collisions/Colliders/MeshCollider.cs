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
            var count = Outlines.ClipToHeights(sCorners, 3, around.Min.Y, around.Max.Y);
            if (
                count > 0
                && Outlines.Penetrate(other, Polygon(count)) is { } found
                && found.Depth > (deepest?.Depth ?? 0)
            )
                deepest = found;
        }
        return deepest;
    }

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
