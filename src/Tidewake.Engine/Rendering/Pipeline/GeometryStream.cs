using System.Runtime.InteropServices;

namespace Tidewake.Engine.Rendering;

/// <summary>The triangles of one rendering's particles, lines and trails.</summary>
public sealed class GeometryStream
{
    // Room from the start for the particles, wakes and trails of a busy battle, which come to about ten thousand
    // vertices: grown by doubling, the lists would take a new array of a few hundred kilobytes in some frame of it.
    private const int StartingVertices = 16384;
    private const int StartingIndices = 2 * StartingVertices;

    private readonly List<StreamVertex> mVertices = new(StartingVertices);
    private readonly List<int> mIndices = new(StartingIndices);

    public ReadOnlySpan<StreamVertex> Vertices => CollectionsMarshal.AsSpan(mVertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(mIndices);

    internal void Clear()
    {
        mVertices.Clear();
        mIndices.Clear();
    }

    /// <summary>Room for pairs of vertices, each joined to the next by a quad.</summary>
    internal Span<StreamVertex> AddStrip(int pairs)
    {
        var indices = Grow(mIndices, (pairs - 1) * 6);
        for (int i = 0, v = mVertices.Count; i < indices.Length; i += 6, v += 2)
            (indices[i], indices[i + 1], indices[i + 2], indices[i + 3], indices[i + 4], indices[i + 5]) = (
                v,
                v + 2,
                v + 1,
                v + 1,
                v + 2,
                v + 3
            );
        return Grow(mVertices, pairs * 2);
    }

    /// <summary>Room for the vertices of a mesh, joined as it joins them.</summary>
    internal Span<StreamVertex> Add(Mesh mesh)
    {
        var indices = Grow(mIndices, mesh.Indices.Length);
        for (var i = 0; i < indices.Length; i++)
            indices[i] = mVertices.Count + mesh.Indices[i];
        return Grow(mVertices, mesh.Positions.Length);
    }

    private static Span<T> Grow<T>(List<T> list, int more)
    {
        CollectionsMarshal.SetCount(list, list.Count + more);
        return CollectionsMarshal.AsSpan(list)[^more..];
    }
}
