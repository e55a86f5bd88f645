/*
 * Narrows a mesh down to the few triangles that a moving box may meet. Of builds the tree once for
 * each mesh version, and Split sorts the triangles in place while it lays out the nodes. Collect
 * then walks those nodes without recursion and lists indices into the sorted array, which
 * GetCorners turns into world positions. Box and travel must be given in the mesh's own space.
 */
namespace Tidewake.Engine.Collisions;

/// <summary>The triangles of a mesh in nested boxes, in the mesh's own space. Shared by all its colliders.</summary>
internal sealed partial class TriangleTree
{
    private const int LeafSize = 4;
    /// <summary>
    /// Holds its meshes weakly, so a cached tree does not keep its mesh alive.
    /// </summary>
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Mesh, TriangleTree> sTrees = [];

    private readonly int mVersion;
    private readonly Triangle[] mTriangles;
    private readonly List<Node> mNodes = [];

    private TriangleTree(Mesh mesh)
    {
        mVersion = mesh.Version;
        var (positions, indices) = (mesh.Positions, mesh.Indices);
        Corners = [.. positions.Distinct()];
        Volume = Corners.Aggregate(Volume.Empty, (volume, corner) => volume.Including(corner));
        mTriangles = new Triangle[indices.Length / 3];
        for (var i = 0; i < mTriangles.Length; i++)
            mTriangles[i] = new(
                positions[indices[3 * i]],
                positions[indices[3 * i + 1]],
                positions[indices[3 * i + 2]]
            );
        // A mesh without triangles gets no nodes, and Collect then finds nothing.
        if (mTriangles.Length > 0)
            Split(0, mTriangles.Length, new float[mTriangles.Length]);
    }

    public Vector3[] Corners { get; }
    public Volume Volume { get; }

    public static TriangleTree Of(Mesh mesh)
    {
        // A changed Version means that the stored copy of the triangles is out of date, so a new
        // tree replaces it.
        if (!sTrees.TryGetValue(mesh, out var tree) || tree.mVersion != mesh.Version)
            sTrees.AddOrUpdate(mesh, tree = new(mesh));
        return tree;
    }

    /// <summary>Lists the triangles that a box may meet on its way.</summary>
    public void Collect(in Volume box, Vector3 travel, List<int> found)
    {
        found.Clear();
        for (var i = 0; i < mNodes.Count; )
        {
            var node = mNodes[i];
            var isCrossed = node.Volume.IsCrossedBy(box, travel);
            // Inner nodes have a Count of 0, so only leaves test triangles.
            for (var k = node.First; isCrossed && k < node.First + node.Count; k++)
            {
                if (mTriangles[k].Volume.IsCrossedBy(box, travel))
                    found.Add(k);
            }
            // The next index is the first child of an inner node or, after a leaf, the same as
            // Next. A node that is missed is skipped with all that is inside it.
            i = isCrossed ? i + 1 : node.Next;
        }
    }

    public void GetCorners(int triangle, in Matrix4x4 toWorld, Span<Vector3> corners)
    {
        var (a, b, c) = mTriangles[triangle];
        corners[0] = Vector3.Transform(a, toWorld);
        corners[1] = Vector3.Transform(b, toWorld);
        corners[2] = Vector3.Transform(c, toWorld);
    }

    private void Split(int first, int count, float[] keys)
    {
        var volume = Volume.Empty;
        foreach (var triangle in mTriangles.AsSpan(first, count))
            volume = volume.Including(triangle.Volume);

        var index = mNodes.Count;
        // Holds the parent's place ahead of its children; the real node is written last, when the
        // count of nodes gives its Next. Ten triangles split into 5 and 5, then each into 2 and 3:
        // seven nodes, where the left half at index 1 has Next 4.
        mNodes.Add(default);
        if (count > LeafSize)
        {
            var size = volume.HalfSize;
            var axis =
                size.Y > MathF.Max(size.X, size.Z) ? 1
                : size.X > size.Z ? 0
                : 2;
            // The sum of the corners orders triangles as their centres would. Keys are filled anew
            // at each level, as the axis may differ.
            for (var i = first; i < first + count; i++)
                keys[i] = (mTriangles[i].A + mTriangles[i].B + mTriangles[i].C)[axis];
            Array.Sort(keys, mTriangles, first, count);
            Split(first, count / 2, keys);
            Split(first + count / 2, count - count / 2, keys);
        }
        mNodes[index] = new(volume, first, count > LeafSize ? 0 : count, mNodes.Count);
    }

    // Nodes lie depth first; Next is the first one that is not inside this one.
    private readonly record struct Node(Volume Volume, int First, int Count, int Next);

    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
    {
        public Volume Volume => new Volume(A, A).Including(B).Including(C);
    }
}
