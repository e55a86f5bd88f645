namespace Tidewake.Engine.Rendering;

/// <summary>
/// Triangles, clockwise seen from the front. Every vertex array but the positions may be empty.
/// Assigning an array is noticed; after changing one in place, call <see cref="Apply"/>.
/// </summary>
public sealed partial class Mesh : GraphicsAsset
{
    public Mesh() => BeCounted();

    private readonly Lock mTaking = new();
    private Bounds? mBounds;
    private (int Version, Vector4[] Planes)? mFaces;
    private Vector3[] mNormals = [];
    private Color32[] mColors = [];
    private Vector2[] mUvs = [];
    private Vector4[] mExtras = [];
    private Func<Mesh>? mRemake;
    private bool mIsShadingLetGo;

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
        get => mRemake == null ? mNormals : Held(ref mNormals);
        set
        {
            Changing();
            mNormals = value;
            Version++;
        }
    }
    public Color32[] Colors
    {
        get => mRemake == null ? mColors : Held(ref mColors);
        set
        {
            Changing();
            mColors = value;
            Version++;
        }
    }
    public Vector2[] Uvs
    {
        get => mRemake == null ? mUvs : Held(ref mUvs);
        set
        {
            Changing();
            mUvs = value;
            Version++;
        }
    }

    /// <summary>Four free numbers a vertex: a second uv, or whatever its shader wants.</summary>
    public Vector4[] Extras
    {
        get => mRemake == null ? mExtras : Held(ref mExtras);
        set
        {
            Changing();
            mExtras = value;
            Version++;
        }
    }

    public int[] Indices
    {
        get;
        set
        {
            Changing();
            field = value;
            Version++;
        }
    } = [];

    /// <summary>Empty when the whole mesh is one.</summary>
    public SubMesh[] SubMeshes { get; set; } = [];

    public int SubMeshCount => Math.Max(1, SubMeshes.Length);

    /// <summary>
    /// The mesh that draws this one, and the run of its triangles that this one is, for a piece cut from a larger mesh
    /// that a view culls apart: only the larger mesh is sent to the device, and pieces drawn one after another within
    /// it are joined into one call. Null when the mesh draws itself.
    /// </summary>
    public (Mesh Whole, SubMesh Triangles)? DrawnWithin { get; set; }

    public int Version { get; private set; }

    /// <summary>
    /// Whether a view sends only those of its triangles that may fill a pixel, rather than leave the rest for the
    /// driver to clip and cull: for the ground, woods and surf of a battle's islands, which reach out of the view and
    /// whose hills and far sides turn about half away from it, for ships, their flags and planes, for a capture
    /// point's rim, which rings the eye, and for the white water round each hull, which far off lies almost edge on.
    /// The driver then neither shades those corners nor sets those triangles up. Call <see cref="MeasureFacesNow"/>
    /// once it is made.
    /// </summary>
    public bool IsSentSeenOnly { get; set; }

    /// <summary>
    /// The plane of each of its triangles, in their order: its normal towards its front and of unit length, and its
    /// distance from the origin; none (zero) for a triangle without an area.
    /// </summary>
    internal Vector4[] TrianglePlanes
    {
        get
        {
            MeasureFacesNow();
            return mFaces!.Value.Planes;
        }
    }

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
        Changing();
        mBounds = null;
        Version++;
    }

    /// <summary>
    /// Makes the same mesh again, on any thread: once the device holds a copy, the mesh then lets go of what only the
    /// device reads, its normals, colours, uvs and extras, and keeps its positions and triangles, which a view reads to
    /// leave out what it does not see; a reader of the rest, as the next device to copy it, has them made again.
    /// Changing the mesh forgets it. A ship's hull and its parts so held their shading twice, on the heap and on the
    /// device, through a battle.
    /// </summary>
    public void CanBeMadeBy(Func<Mesh> remake) => mRemake = remake;

    /// <summary>
    /// Whether a mesh that can be made again lets go of its shading once sent: in a level that collects nothing whole
    /// when settled (<see cref="QuietCollection.CollectsAllWhenSettled"/>), as a battle, whose ships' cards were painted
    /// as it loaded. The harbour's ships keep theirs, which the next load's cards are painted from.
    /// </summary>
    public static bool LetsGoOfShadingWhenSent { get; set; }

    /// <summary>Whether it holds its normals, colours, uvs and extras, rather than having them made again when read.</summary>
    public bool HoldsShading => !mIsShadingLetGo;

    /// <summary>For the device, once its copy holds the mesh's vertices as they stand.</summary>
    public void SentToDevice()
    {
        if (!LetsGoOfShadingWhenSent || QuietCollection.CollectsAllWhenSettled)
            return;
        lock (mTaking)
        {
            if (mRemake == null || mIsShadingLetGo)
                return;
            (mNormals, mColors, mUvs, mExtras, mIsShadingLetGo) = ([], [], [], [], true);
        }
    }

    // One that can be made again reads what it holds under the lock, as the device's thread may let go of it meanwhile.
    private T[] Held<T>(ref T[] values)
    {
        lock (mTaking)
        {
            TakeBackShading();
            return values;
        }
    }

    // What changes the mesh first has back what it let go of, and forgets how it was made.
    private void Changing()
    {
        if (mRemake == null)
            return;
        lock (mTaking)
        {
            TakeBackShading();
            mRemake = null;
        }
    }

    // Under the lock.
    private void TakeBackShading()
    {
        if (!mIsShadingLetGo || mRemake is not { } remake)
            return;
        var again = remake();
        (mNormals, mColors, mUvs, mExtras, mIsShadingLetGo) = (
            again.Normals,
            again.Colors,
            again.Uvs,
            again.Extras,
            false
        );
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
    /// Works out the planes of its triangles, which a test of the way they face needs (<see cref="ShowsOnlyBacksTo"/>),
    /// now rather than at the first test, amid a frame; they hold until the mesh changes.
    /// </summary>
    public void MeasureFacesNow()
    {
        if (mFaces is not { } faces || faces.Version != Version)
            mFaces = (Version, MeasureFaces());
    }

    /// <summary>
    /// Whether a point lies behind the plane of every triangle, farther than a margin: seen from there, each shows its
    /// back. Triangles without an area count for neither.
    /// </summary>
    internal bool ShowsOnlyBacksTo(Vector3 point, float margin)
    {
        MeasureFacesNow();
        var faces = mFaces!.Value;
        var (seen, hasArea) = (new Vector4(point, 1), false);
        foreach (var plane in faces.Planes)
        {
            if (plane == Vector4.Zero)
                continue;
            if (Vector4.Dot(plane, seen) >= -margin)
                return false;
            hasArea = true;
        }
        return hasArea;
    }

    // Each triangle's plane (see TrianglePlanes).
    private Vector4[] MeasureFaces()
    {
        var planes = new Vector4[Indices.Length / 3];
        for (var i = 0; i < planes.Length; i++)
        {
            var (a, b, c) = (Positions[Indices[3 * i]], Positions[Indices[3 * i + 1]], Positions[Indices[3 * i + 2]]);
            var normal = Vector3.Cross(b - a, c - a);
            if (normal.LengthSquared() > 0)
            {
                normal = Vector3.Normalize(normal);
                planes[i] = new Vector4(normal, -Vector3.Dot(normal, a));
            }
        }
        return planes;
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
            DrawnWithin = DrawnWithin,
            IsSentSeenOnly = IsSentSeenOnly,
        };

    private Bounds Measure()
    {
        var extent = Extent.Empty;
        foreach (var position in Positions)
            extent.Include(position);
        return extent.ToBounds();
    }
}
