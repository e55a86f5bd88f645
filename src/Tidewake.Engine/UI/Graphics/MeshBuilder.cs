using System.Runtime.InteropServices;

namespace Tidewake.Engine.UI;

/// <summary>The vertices and triangles that a graphic fills in when it is asked for its mesh.</summary>
public sealed class MeshBuilder
{
    private readonly List<UIVertex> mVertices = [];
    private readonly List<int> mIndices = [];

    public int VertexCount => mVertices.Count;
    public Span<UIVertex> Vertices => CollectionsMarshal.AsSpan(mVertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(mIndices);

    public void Clear()
    {
        mVertices.Clear();
        mIndices.Clear();
    }

    public void AddVertex(in UIVertex vertex) => mVertices.Add(vertex);

    public void AddVertex(Vector2 position, Color32 color, Vector2 uv = default, Texture? texture = null) =>
        mVertices.Add(UIVertex.At(position, color, uv, texture));

    public void AddTriangle(int a, int b, int c) => mIndices.AddRange(a, b, c);

    /// <summary>
    /// Adds a triangle unless two of its corners stand on one point: such a triangle has no area however it is moved
    /// or scaled, so it fills no pixel, and the device would only take in and set up its corners for nothing.
    /// </summary>
    public void AddTriangleWithArea(int a, int b, int c)
    {
        var (first, second, third) = (mVertices[a].Position, mVertices[b].Position, mVertices[c].Position);
        if (first != second && second != third && third != first)
            AddTriangle(a, b, c);
    }

    /// <summary>Four vertices, clockwise from the top left, and their two triangles.</summary>
    public void AddQuad(Rect rect, Color32 color, Rect uv = default, Texture? texture = null)
    {
        var first = VertexCount;
        AddVertex(new Vector2(rect.XMin, rect.YMax), color, new Vector2(uv.XMin, uv.YMax), texture);
        AddVertex(rect.Max, color, uv.Max, texture);
        AddVertex(new Vector2(rect.XMax, rect.YMin), color, new Vector2(uv.XMax, uv.YMin), texture);
        AddVertex(rect.Min, color, uv.Min, texture);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }

    /// <summary>Adds copies of all that it holds, one after another.</summary>
    public void Repeat(int copies)
    {
        var (vertices, indices) = (mVertices.Count, mIndices.Count);
        for (var i = 0; i < vertices * copies; i++)
            mVertices.Add(mVertices[i]);
        for (var i = 0; i < indices * copies; i++)
            mIndices.Add(mIndices[i] + vertices);
    }

    /// <summary>Replaces the list's content by three vertices for each triangle.</summary>
    public void GetTriangleList(List<UIVertex> triangles)
    {
        triangles.Clear();
        foreach (var index in mIndices)
            triangles.Add(mVertices[index]);
    }

    public void AddTriangleList(List<UIVertex> triangles)
    {
        for (var i = 0; i < triangles.Count / 3 * 3; i++)
            mIndices.Add(mVertices.Count + i);
        mVertices.AddRange(triangles);
    }
}
