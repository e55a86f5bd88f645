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

    /// <summary>
    /// Two runs of changed vertices that fewer than this many unchanged ones part are sent as one: a send costs the
    /// driver about as much as copying that many vertices.
    /// </summary>
    private const int JoinedGap = 64;

    /// <summary>Past this many runs, a change joins the last run, however far off it lies.</summary>
    private const int MostRuns = 64;

    /// <summary>Room for the runs of most frames, made with the list, so that a frame that changes vertices makes none.</summary>
    private const int RoomForRuns = 8;

    // The runs of vertices changed in place since they were last taken, in order, as first and end; and those taken.
    private List<(int First, int End)> mChanged = new(RoomForRuns);
    private List<(int First, int End)> mTaken = new(RoomForRuns);

    // The first vertex and index from which the lists were put together anew since they were last taken.
    private (int Vertices, int Indices) mRepackedFrom = (int.MaxValue, int.MaxValue);

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(VertexList);

    /// <summary>
    /// The runs of vertices changed in place since the last call, in order, each as its first vertex and the end past
    /// its last; a few unchanged vertices may lie within a run. A device that keeps a copy of the layout that it saw
    /// last needs to send only these. The runs stand until the next call.
    /// </summary>
    public ReadOnlySpan<(int First, int End)> TakeChangedVertices()
    {
        (mTaken, mChanged) = (mChanged, mTaken);
        mChanged.Clear();
        return CollectionsMarshal.AsSpan(mTaken);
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
        Version++;
        var end = first + vertices.Length;
        if (mChanged.Count == 0 || first > mChanged[^1].End + JoinedGap && mChanged.Count < MostRuns)
        {
            mChanged.Add((first, end));
            return;
        }
        // A canvas changes its graphics in the order of its list, so a change seldom lies before the last run.
        var (from, to) = mChanged[^1];
        if (first < from)
        {
            (from, to) = (Math.Min(first, mChanged[0].First), Math.Max(to, end));
            mChanged.Clear();
            mChanged.Add((from, to));
            return;
        }
        mChanged[^1] = (from, Math.Max(to, end));
    }

    internal void Repacked(int firstVertex, int firstIndex)
    {
        mRepackedFrom = (Math.Min(mRepackedFrom.Vertices, firstVertex), Math.Min(mRepackedFrom.Indices, firstIndex));
        LayoutVersion++;
        Version++;
    }
}
