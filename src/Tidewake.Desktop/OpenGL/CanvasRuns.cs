using Tidewake.Engine.UI;

namespace Tidewake.Desktop.OpenGL;

/// <summary>
/// Gathers a flat canvas's batches into as few draws as keeps its picture. A batch need only be drawn after the batches
/// before it that reach its pixels, and before those after it that do: so it joins the earliest draw of its brush that
/// comes after every draw reaching its pixels, and one of a new brush goes right after that draw rather than last.
/// What each batch blends over, and what blends over it, then stays the same. A row of cards whose pictures are pictures
/// of their own draws its plates in one call, the pictures in one each, and the words over them in one, instead of
/// three calls or more a card.
/// </summary>
internal sealed class CanvasRuns
{
    // Edges that touch are taken to meet, so that no pixel on a shared edge is missed.
    private const float Margin = 1;

    private static readonly Vector4 sNothing = new(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);

    private Vector4[] mBoxes = [];
    private int[] mNext = [];
    private bool[] mIsClear = [];
    private int[] mFirst = [];
    private int[] mLast = [];
    private Vector4[] mReach = [];

    // Every draw's indices, one draw after another, and where each draw's begin; the next order is built in the spare.
    private int[] mOrder = [];
    private int[] mSpareOrder = [];
    private int mOrderLength;
    private int[] mOrderStart = new int[1];

    // The list's version and the joining that the draws were gathered for.
    private (int Version, bool Joins) mGathered = (-1, false);

    /// <summary>How many draws the last list gathered into.</summary>
    public int Count { get; private set; }

    /// <summary>The first batch of a draw.</summary>
    public int First(int draw) => mFirst[draw];

    /// <summary>The batch after one in its draw, or -1.</summary>
    public int Next(int batch) => mNext[batch];

    /// <summary>
    /// Counts the changes of <see cref="Order"/>, so that the device sends it again only when it changed: a row of
    /// markers that follows the ships moves its vertices and keeps its draws.
    /// </summary>
    public int OrderVersion { get; private set; }

    /// <summary>
    /// The indices of every draw, one draw after another, each draw's batches in their order: a draw of batches that
    /// lie apart on the list is one run of these, where the list's own indices would make it several, each of which a
    /// software renderer takes as a draw of its own.
    /// </summary>
    public ReadOnlySpan<int> Order => mOrder.AsSpan(0, mOrderLength);

    /// <summary>Where a draw's indices lie in <see cref="Order"/>.</summary>
    public SubMesh OrderOf(int draw) => new(mOrderStart[draw], mOrderStart[draw + 1] - mOrderStart[draw]);

    /// <summary>Whether a batch leaves every pixel as it was with the plain look: each of its vertices has no alpha.</summary>
    public bool IsClear(int batch) => mIsClear[batch];

    /// <param name="joins">False for a world canvas, whose batches are placed in depth and never joined.</param>
    public void Gather(CanvasDrawList list, bool joins)
    {
        if ((list.Version, joins) == mGathered)
            return;
        mGathered = (list.Version, joins);
        var batches = list.Batches;
        Grow(batches.Length);
        Count = 0;

        // A blurred backdrop shows what was drawn before it around its own pixels: nothing crosses it.
        var fence = -1;
        for (var i = 0; i < batches.Length; i++)
        {
            ref readonly var batch = ref batches[i];
            (mBoxes[i], mIsClear[i], mNext[i]) = (BoxOf(list, batch, out var isClear), isClear, -1);
            if (!joins || batch.Brush.BackdropBlur > 0)
            {
                Insert(Count, i);
                fence = Count - 1;
                continue;
            }
            // A clear batch is never drawn, and stands in nobody's way.
            if (isClear)
            {
                mBoxes[i] = sNothing;
                Insert(Count, i);
                continue;
            }
            var after = LastReaching(mBoxes[i], fence);
            var draw = CanJoin(batch) ? DrawToJoin(batches, batch.Brush, after) : -1;
            if (draw < 0)
            {
                Insert(after + 1, i);
                continue;
            }
            mNext[mLast[draw]] = i;
            mLast[draw] = i;
            mReach[draw] = Union(mReach[draw], mBoxes[i]);
        }
        if (joins)
            PutInOrder(list);
    }

    private void PutInOrder(CanvasDrawList list)
    {
        var batches = list.Batches;
        var indices = list.Indices;
        var length = 0;
        foreach (ref readonly var batch in batches)
            length += batch.IndexCount;
        if (mSpareOrder.Length < length)
            mSpareOrder = new int[Math.Max(length, 2 * mSpareOrder.Length)];
        var at = 0;
        for (var draw = 0; draw < Count; draw++)
        {
            mOrderStart[draw] = at;
            for (var member = mFirst[draw]; member >= 0; member = mNext[member])
            {
                indices.Slice(batches[member].FirstIndex, batches[member].IndexCount).CopyTo(mSpareOrder.AsSpan(at));
                at += batches[member].IndexCount;
            }
        }
        mOrderStart[Count] = at;
        if (mSpareOrder.AsSpan(0, at).SequenceEqual(Order))
            return;
        (mOrder, mSpareOrder, mOrderLength) = (mSpareOrder, mOrder, at);
        OrderVersion++;
    }

    private static bool CanJoin(in CanvasBatch batch) => batch.IndexCount > 0;

    /// <summary>The last draw after the fence that holds a batch reaching the box, or the fence.</summary>
    private int LastReaching(Vector4 box, int fence)
    {
        for (var draw = Count - 1; draw > fence; draw--)
        {
            if (!Overlap(mReach[draw], box))
                continue;
            for (var member = mFirst[draw]; member >= 0; member = mNext[member])
            {
                if (Overlap(mBoxes[member], box))
                    return draw;
            }
        }
        return fence;
    }

    /// <summary>The earliest draw of the brush from the given one on, or -1.</summary>
    private int DrawToJoin(ReadOnlySpan<CanvasBatch> batches, in CanvasBrush brush, int from)
    {
        for (var draw = Math.Max(from, 0); draw < Count; draw++)
        {
            var first = mFirst[draw];
            if (batches[first].Brush == brush && !mIsClear[first] && batches[first].Brush.BackdropBlur == 0)
                return draw;
        }
        return -1;
    }

    /// <summary>Makes a draw of one batch at a place among the draws, those from there on moving one later.</summary>
    private void Insert(int draw, int batch)
    {
        var later = Count - draw;
        Array.Copy(mFirst, draw, mFirst, draw + 1, later);
        Array.Copy(mLast, draw, mLast, draw + 1, later);
        Array.Copy(mReach, draw, mReach, draw + 1, later);
        (mFirst[draw], mLast[draw], mReach[draw]) = (batch, batch, mBoxes[batch]);
        Count++;
    }

    private static bool Overlap(Vector4 a, Vector4 b) => a.X <= b.Z && b.X <= a.Z && a.Y <= b.W && b.Y <= a.W;

    private static Vector4 Union(Vector4 a, Vector4 b) =>
        new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.Z, b.Z), Math.Max(a.W, b.W));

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
        (mBoxes, mNext, mIsClear, mFirst, mLast, mReach, mOrderStart) = (
            new Vector4[room],
            new int[room],
            new bool[room],
            new int[room],
            new int[room],
            new Vector4[room],
            new int[room + 1]
        );
    }
}
