using System.Runtime.InteropServices;

namespace Tidewake.Engine.UI;

/// <summary>
/// The finished geometry of one canvas that sorts on its own. Batches are drawn in order, alpha-blended, both
/// sides, without writing depth. <see cref="Canvases.DrawLists"/> has the lists of a frame, back to front.
/// </summary>
public sealed class CanvasDrawList
{
    internal readonly List<CanvasVertex> VertexList = [];
    internal readonly List<int> IndexList = [];
    internal readonly List<CanvasBatch> BatchList = [];

    /// <summary>Overlays come after all cameras; the others are drawn by a camera, after its own objects.</summary>
    public CanvasMode Mode { get; internal set; }

    /// <summary>In camera mode, the one camera that draws the list.</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>In world mode, every camera whose mask has this layer draws the list.</summary>
    public int Layer { get; internal set; }
    public int SortingOrder { get; internal set; }

    /// <summary>Rises whenever vertices or indices change, so that they are uploaded only then.</summary>
    public int Version { get; internal set; }

    /// <summary>Rises when the lists are put together anew; between two rises only vertices change, in place.</summary>
    public int LayoutVersion { get; internal set; }

    // The vertices changed in place since they were last taken; empty when First is past End.
    private (int First, int End) mChanged = (int.MaxValue, 0);

    // The first vertex and index from which the lists were put together anew since they were last taken.
    private (int Vertices, int Indices) mRepackedFrom = (int.MaxValue, int.MaxValue);

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(VertexList);

    /// <summary>
    /// The first of the vertices changed in place since the last call, and how many follow it up to the last one
    /// changed. A device that keeps a copy of the layout that it saw last needs to send only these.
    /// </summary>
    public (int First, int Count) TakeChangedVertices()
    {
        var (first, end) = mChanged;
        mChanged = (int.MaxValue, 0);
        return first < end ? (first, end - first) : (0, 0);
    }

    /// <summary>
    /// The first vertex and the first index from which the lists were put together anew since the last call; all before
    /// them stayed as they were, but for the vertices changed in place. Past the ends when nothing was.
    /// </summary>
    public (int Vertices, int Indices) TakeRepackedFrom()
    {
        var from = mRepackedFrom;
        mRepackedFrom = (int.MaxValue, int.MaxValue);
        return from;
    }

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(IndexList);
    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(BatchList);

    internal void ChangeInPlace(ReadOnlySpan<CanvasVertex> vertices, int first)
    {
        vertices.CopyTo(CollectionsMarshal.AsSpan(VertexList)[first..]);
        mChanged = (Math.Min(mChanged.First, first), Math.Max(mChanged.End, first + vertices.Length));
        Version++;
    }

    internal void Repacked(int firstVertex, int firstIndex)
    {
        mRepackedFrom = (Math.Min(mRepackedFrom.Vertices, firstVertex), Math.Min(mRepackedFrom.Indices, firstIndex));
        LayoutVersion++;
        Version++;
    }
}
