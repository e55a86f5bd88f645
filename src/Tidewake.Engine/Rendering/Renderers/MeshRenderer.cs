namespace Tidewake.Engine.Rendering;

/// <summary>Draws a mesh at its transform. Renderers that share a mesh and a material are drawn in one call.</summary>
public sealed class MeshRenderer : Renderer
{
    private (Mesh? Mesh, int MeshVersion, int PoseVersion) mMeasured;
    private Bounds mBounds;

    [field: Copied]
    public Mesh? Mesh { get; set; }

    [field: Copied]
    public bool CastsShadows { get; set; } = true;

    /// <summary>Its slot in <see cref="Lighting.Lightmaps"/>, or -1. Its shader is then given "_Lightmap" and "_Lightmap_ST".</summary>
    [field: Copied]
    public int LightmapIndex { get; set; } = -1;

    [field: Copied]
    public Vector4 LightmapScaleOffset { get; set; } = new(1, 1, 0, 0);

    /// <summary>Whether its shader is given the <see cref="LightProbes"/>' light at its place as its ambient light.</summary>
    [field: Copied]
    public bool UsesLightProbes { get; set; }

    /// <summary>Whether its shader is given the active <see cref="ReflectionProbe"/>'s picture as "_ReflectionProbe".</summary>
    [field: Copied]
    public bool UsesReflectionProbe { get; set; }

    /// <summary>
    /// Whether a view from behind every one of its triangles leaves it out, as they would all be culled: for a piece
    /// of ground, which hills and the far sides of islands often turn away from the camera. The planes of its
    /// triangles are kept for the test.
    /// </summary>
    [field: Copied]
    public bool IsLeftOutWhenTurnedAway { get; set; }

    /// <summary>
    /// For a flare, whose shader hangs its quad round the sun's direction at infinity rather than where the mesh puts
    /// it: half the quad's width, at a unit's distance, its corners that far along each of the quad's two axes
    /// (across, level with the horizon, and up). A view that sees none of that square leaves it out. 0 for a mesh
    /// drawn where it stands.
    /// </summary>
    [field: Copied]
    public float SunFlareReach { get; set; }

    /// <summary>
    /// Whether a view tests its triangles, where it has few enough, and leaves it out where none covers the middle of a
    /// pixel, as it would fill none though its box spans some: for a piece of land, whose shader puts its corners where
    /// the mesh has them, at the edge of the view or far off.
    /// </summary>
    [field: Copied]
    public bool IsTestedByItsTriangles { get; set; }

    // The triangle that covered the middle of a pixel at its last test, which the next tests first.
    internal int CoveringTriangle;

    /// <summary>
    /// Whether views test the triangles of the meshes that opt in (<see cref="IsTestedByItsTriangles"/>). Without, only
    /// their boxes are tested, which tells what the test of the triangles alone changes.
    /// </summary>
    public static bool AreTrianglesTested { get; set; } = true;

    public override Bounds Bounds
    {
        get
        {
            if (Mesh is null)
                return new Bounds(Transform.Position, Vector3.Zero);
            if (
                !ReferenceEquals(mMeasured.Mesh, Mesh)
                || mMeasured.MeshVersion != Mesh.Version
                || mMeasured.PoseVersion != Transform.Version
            )
            {
                mBounds = Mesh.Bounds.Transformed(Transform.LocalToWorld);
                mMeasured = (Mesh, Mesh.Version, Transform.Version);
            }
            return mBounds;
        }
    }

    internal override bool HasGeometry => Mesh != null;

    internal override bool IsIn(in Frustum frustum) =>
        base.IsIn(frustum) && (SunFlareReach <= 0 || frustum.MaySeeFromAfar(FlareCorners(stackalloc Vector3[4])));

    // As the flare's shader places them, or nothing when the sun stands straight overhead, where it has no across.
    private ReadOnlySpan<Vector3> FlareCorners(Span<Vector3> corners)
    {
        var sun = Lighting.SunDirection;
        var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, sun));
        if (!float.IsFinite(across.X + across.Y + across.Z))
            return [];
        var (right, up) = (across * SunFlareReach, Vector3.Cross(sun, across) * SunFlareReach);
        (corners[0], corners[1], corners[2], corners[3]) = (
            sun - right - up,
            sun + right - up,
            sun + right + up,
            sun - right + up
        );
        return corners;
    }

    /// <summary>Makes an object that shows a mesh, at its parent's origin and on its parent's layer.</summary>
    public static MeshRenderer Create(string name, Mesh mesh, Material material, Transform? parent = null)
    {
        var owner = new SceneObject(name);
        if (parent != null)
        {
            owner.Transform.SetParent(parent, false);
            owner.Layer = parent.SceneObject.Layer;
        }
        var renderer = owner.AddComponent<MeshRenderer>();
        (renderer.Mesh, renderer.SharedMaterial) = (mesh, material);
        return renderer;
    }

    internal override void Enqueue(DrawQueue queue)
    {
        Lighting.ApplyLocalLight(this);
        var materials = SharedMaterials;
        if (
            (Mesh!.DrawnWithin is not null || Mesh.SubMeshCount == 1)
            && DrawQueue.FoldedKeyword(materials) is var folded
            && folded != default
        )
        {
            var (drawn, within) = Mesh.DrawnWithin ?? (Mesh, Mesh.GetSubMesh(0));
            queue.AddMesh(this, drawn, within, materials[0], Transform.LocalToWorld, folded);
            return;
        }
        if (Mesh.DrawnWithin is var (whole, triangles))
        {
            foreach (var material in SharedMaterials)
                queue.AddMesh(this, whole, triangles, material, Transform.LocalToWorld);
            return;
        }
        for (var i = 0; i < SharedMaterials.Length; i++)
            queue.AddMesh(this, Mesh!, Math.Min(i, Mesh!.SubMeshCount - 1), SharedMaterials[i], Transform.LocalToWorld);
    }
}
