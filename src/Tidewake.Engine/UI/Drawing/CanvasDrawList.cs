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

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(VertexList);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(IndexList);
    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(BatchList);
}
