using Tidewake.Engine.UI;

namespace Tidewake.Desktop.OpenGL;

/// <summary>
/// Gathers a flat canvas's batches into as few draws as keeps its picture: a batch joins the last earlier one of the
/// same brush when no batch drawn between them reaches its pixels, so that what it blends over, and what blends over it,
/// stay the same. A screen whose icons are pictures of their own, between runs of the atlas, then draws the atlas's runs
/// as one call instead of one between each two icons.
/// </summary>
internal sealed class CanvasRuns
{
    // Edges that touch are taken to meet, so that no pixel on a shared edge is missed.
    private const float Margin = 1;

    private Vector4[] mBoxes = [];
    private int[] mNext = [];
    private int[] mFirst = [];
    private int[] mLast = [];
    private bool[] mIsClear = [];

    /// <summary>How many draws the last list gathered into.</summary>
    public int Count { get; private set; }

    /// <summary>The first batch of a draw.</summary>
    public int First(int draw) => mFirst[draw];

    /// <summary>The batch after one in its draw, or -1.</summary>
    public int Next(int batch) => mNext[batch];

    /// <summary>Whether a batch leaves every pixel as it was with the plain look: each of its vertices has no alpha.</summary>
    public bool IsClear(int batch) => mIsClear[batch];

    /// <param name="joins">False for a world canvas, whose batches are placed in depth and never joined.</param>
    public void Gather(CanvasDrawList list, bool joins)
    {
        var batches = list.Batches;
        Grow(batches.Length);
        Count = 0;
        for (var i = 0; i < batches.Length; i++)
        {
            ref readonly var batch = ref batches[i];
            (mBoxes[i], mIsClear[i], mNext[i]) = (BoxOf(list, batch, out var isClear), isClear, -1);
            var draw = joins && CanJoin(batch, isClear) ? DrawToJoin(batches, i) : -1;
            if (draw < 0)
            {
                (mFirst[Count], mLast[Count]) = (i, i);
                Count++;
                continue;
            }
            mNext[mLast[draw]] = i;
            mLast[draw] = i;
        }
    }

    // A blurred backdrop shows what was drawn before it, and a clear batch is left out or drawn alone.
    private static bool CanJoin(in CanvasBatch batch, bool isClear) =>
        batch.Brush.BackdropBlur == 0 && !isClear && batch.IndexCount > 0;

    /// <summary>The last draw of the batch's brush that no later draw's batches stand in the way of, or -1.</summary>
    private int DrawToJoin(ReadOnlySpan<CanvasBatch> batches, int batch)
    {
        var box = mBoxes[batch];
        for (var draw = Count - 1; draw >= 0; draw--)
        {
            var first = mFirst[draw];
            if (batches[first].Brush == batches[batch].Brush && CanJoin(batches[first], mIsClear[first]))
                return draw;
            for (var member = first; member >= 0; member = mNext[member])
            {
                if (Overlap(mBoxes[member], box))
                    return -1;
            }
        }
        return -1;
    }

    private static bool Overlap(Vector4 a, Vector4 b) => a.X <= b.Z && b.X <= a.Z && a.Y <= b.W && b.Y <= a.W;

    // The rectangle round a batch's triangles, widened by the margin: left, bottom, right, top.
    private static Vector4 BoxOf(CanvasDrawList list, in CanvasBatch batch, out bool isClear)
    {
        var vertices = list.Vertices;
        var indices = list.Indices.Slice(batch.FirstIndex, batch.IndexCount);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        isClear = batch.Brush is { Material: null, BackdropBlur: 0 } && !indices.IsEmpty;
        foreach (var index in indices)
        {
            ref readonly var vertex = ref vertices[index];
            var point = vertex.Position.AsVector2();
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
            isClear &= vertex.Color.A == 0;
        }
        return new Vector4(low - new Vector2(Margin), high.X + Margin, high.Y + Margin);
    }

    private void Grow(int batches)
    {
        if (mBoxes.Length >= batches)
            return;
        var room = Math.Max(batches, 2 * mBoxes.Length);
        (mBoxes, mNext, mFirst, mLast, mIsClear) = (
            new Vector4[room],
            new int[room],
            new int[room],
            new int[room],
            new bool[room]
        );
    }
}
