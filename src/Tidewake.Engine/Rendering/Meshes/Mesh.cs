namespace Tidewake.Engine.Rendering;

/// <summary>
/// Triangles, clockwise seen from the front. Every vertex array but the positions may be empty.
/// Assigning an array is noticed; after changing one in place, call <see cref="Apply"/>.
/// </summary>
public sealed class Mesh : GraphicsAsset
{
    private Bounds? mBounds;
    private (int Version, Vector4[] Planes)? mFaces;
    private (int Version, int[] Ends)? mFacings;

    public Vector3[] Positions
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = [];
    public Vector3[] Normals
    {
        get;
        set
        {
            field = value;
            Version++;
        }
    } = [];
    public Color32[] Colors
    {
        get;
        set
        {
            field = value;
            Version++;
        }
    } = [];
    public Vector2[] Uvs
    {
        get;
        set
        {
            field = value;
            Version++;
        }
    } = [];

    /// <summary>Four free numbers a vertex: a second uv, or whatever its shader wants.</summary>
    public Vector4[] Extras
    {
        get;
        set
        {
            field = value;
            Version++;
        }
    } = [];

    public int[] Indices
    {
        get;
        set
        {
            field = value;
            Version++;
        }
    } = [];

    /// <summary>Empty when the whole mesh is one.</summary>
    public SubMesh[] SubMeshes { get; set; } = [];

    public int SubMeshCount => Math.Max(1, SubMeshes.Length);
    public int Version { get; private set; }

    /// <summary>Measured from the positions. Set it afterwards for a mesh that its shader moves.</summary>
    public Bounds Bounds
    {
        get => mBounds ??= Measure();
        set
        {
            mBounds = value;
            Version++;
        }
    }

    /// <summary>Joins parts into one mesh, either as a single sub-mesh or as one for each part.</summary>
    public static Mesh Combine(IEnumerable<MeshPart> parts, bool mergeSubMeshes = true) =>
        MeshCombiner.Combine([.. parts], mergeSubMeshes);

    public SubMesh GetSubMesh(int index) => SubMeshes.Length == 0 ? new SubMesh(0, Indices.Length) : SubMeshes[index];

    public void Apply()
    {
        mBounds = null;
        Version++;
    }

    /// <summary>Sends the mesh to the device now rather than when it is first drawn.</summary>
    public void Upload() => Graphics.Device?.Upload(this);

    /// <summary>Gives each vertex the area-weighted normal of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[Positions.Length];
        for (var i = 0; i < Indices.Length; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }
        foreach (ref var normal in normals.AsSpan())
            normal = normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normal);
        Normals = normals;
    }

    /// <summary>
    /// The triangles in runs by the way they face, after <see cref="GroupByFacing"/>: the end of each run, counted in
    /// triangles. The first run faces up; each of the others faces one way of the compass, round it in order. Empty
    /// where the triangles have not been grouped, or have changed since.
    /// </summary>
    internal ReadOnlySpan<int> FacingEnds => mFacings is { } facings && facings.Version == Version ? facings.Ends : [];

    /// <summary>
    /// Orders the triangles by the way they face: first those whose normal is within a cone round straight up, then the
    /// rest by the compass direction of their normal, in that many runs. So a view from one side, which sees the backs
    /// of the faces that turn away from it, may leave out the runs that face away.
    /// </summary>
    public void GroupByFacing(int directions, float upwardCosine)
    {
        var count = Indices.Length / 3;
        var (runs, runOf) = (new int[directions + 1], new int[count]);
        for (var i = 0; i < count; i++)
        {
            var normal = FaceNormal(i);
            var length = normal.Length();
            var run =
                length == 0 || normal.Y >= upwardCosine * length
                    ? 0
                    : 1
                        + Math.Clamp(
                            (int)((MathF.Atan2(normal.Z, normal.X) + MathF.PI) / MathF.Tau * directions),
                            0,
                            directions - 1
                        );
            runs[runOf[i] = run]++;
        }
        var (starts, ends) = (new int[directions + 1], new int[directions + 1]);
        for (var run = 0; run <= directions; run++)
            (starts[run], ends[run]) = (run == 0 ? 0 : ends[run - 1], (run == 0 ? 0 : ends[run - 1]) + runs[run]);
        var indices = new int[count * 3];
        for (var i = 0; i < count; i++)
            Indices.AsSpan(3 * i, 3).CopyTo(indices.AsSpan(3 * starts[runOf[i]]++));
        Indices = indices;
        mFacings = (Version, ends);
    }

    /// <summary>
    /// Whether a point lies behind the plane of every triangle, or of those of a run, farther than a margin: seen from
    /// there, each shows its back. A triangle without an area counts as turned away, as it fills no pixel.
    /// </summary>
    internal bool ShowsOnlyBacksTo(Vector3 point, float margin, int firstTriangle = 0, int endTriangle = int.MaxValue)
    {
        if (mFaces is not { } faces || faces.Version != Version)
            mFaces = faces = (Version, MeasureFaces());
        var seen = new Vector4(point, 1);
        foreach (
            var plane in faces.Planes.AsSpan(firstTriangle, Math.Min(endTriangle, faces.Planes.Length) - firstTriangle)
        )
        {
            if (Vector4.Dot(plane, seen) >= -margin)
                return false;
        }
        return true;
    }

    // Each triangle's plane, its normal towards its front and of unit length, and its distance from the origin.
    private Vector4[] MeasureFaces()
    {
        var planes = new Vector4[Indices.Length / 3];
        for (var i = 0; i < planes.Length; i++)
        {
            var normal = FaceNormal(i);
            planes[i] =
                normal.LengthSquared() > 0
                    ? new Vector4(
                        Vector3.Normalize(normal),
                        -Vector3.Dot(Vector3.Normalize(normal), Positions[Indices[3 * i]])
                    )
                    : new Vector4(0, 0, 0, float.MinValue);
        }
        return planes;
    }

    // Towards its front, as long as twice its area.
    private Vector3 FaceNormal(int triangle)
    {
        var (a, b, c) = (
            Positions[Indices[3 * triangle]],
            Positions[Indices[3 * triangle + 1]],
            Positions[Indices[3 * triangle + 2]]
        );
        return Vector3.Cross(b - a, c - a);
    }

    protected internal override Asset Copy() =>
        new Mesh
        {
            Name = Name,
            Positions = [.. Positions],
            Normals = [.. Normals],
            Colors = [.. Colors],
            Uvs = [.. Uvs],
            Extras = [.. Extras],
            Indices = [.. Indices],
            SubMeshes = [.. SubMeshes],
        };

    private Bounds Measure()
    {
        var extent = Extent.Empty;
        foreach (var position in Positions)
            extent.Include(position);
        return extent.ToBounds();
    }
}
