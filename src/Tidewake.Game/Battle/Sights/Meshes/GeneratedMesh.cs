namespace Tidewake.Game.Battle;

/// <summary>A flat mesh that its owner shapes by setting fields and generating it again.</summary>
public abstract class GeneratedMesh : Component
{
    protected readonly List<Vector3> vertices = [];
    protected readonly List<int> triangles = [];
    protected readonly List<Vector2> uvs = [];

    private Mesh? mesh;

    /// <summary>This object's own copy of its material.</summary>
    public Material Material => GetComponent<MeshRenderer>()!.Material;

    public void GenerateMesh()
    {
        mesh ??= new Mesh();
        GetComponent<MeshRenderer>()!.Mesh = mesh;
        vertices.Clear();
        triangles.Clear();
        uvs.Clear();
        Build();
        (mesh.Positions, mesh.Indices, mesh.Uvs) = ([.. vertices], [.. triangles], [.. uvs]);
        mesh.RecalculateNormals();
        mesh.Apply();
    }

    /// <summary>Clockwise from +z, seen from above.</summary>
    protected static Vector3 Bearing(float degrees)
    {
        var (x, z) = MathF.SinCos(degrees * Maths.DegToRad);
        return new Vector3(x, 0, z);
    }

    protected abstract void Build();

    /// <summary>A quad between two edges; each runs from its inner end at <c>v.X</c> to its outer end at <c>v.Y</c>.</summary>
    protected void AddBand(Vector3 inner, Vector3 outer, Vector3 nextOuter, Vector3 nextInner, Vector2 u, Vector2 v)
    {
        var k = vertices.Count;
        vertices.AddRange(inner, outer, nextOuter, nextInner);
        uvs.AddRange(new(u.X, v.X), new(u.X, v.Y), new(u.Y, v.Y), new(u.Y, v.X));
        triangles.AddRange(k, k + 1, k + 2, k + 2, k + 3, k);
    }

    protected override void Start() => GenerateMesh();

    protected override void OnDestroy() => Destroy(mesh);
}
