using Silk.NET.OpenGL;

namespace Tidewake.Desktop.OpenGL;

// On a software renderer the sea and the sky go early within a queue, so that their pixels are shaded while the rest is placed.
public sealed partial class GlDevice
{
    // The sea has most of the pixels and few of the triangles. On a software renderer it goes before all else but the
    // nearest opaque calls, which hide the most of it: it is then shaded while the rest is placed, and not where those
    // stand. Past these, the shading would wait too long for the sea: placing every opaque call first made a battle's
    // frames slower, though the sea shaded fewer pixels.
    private const int NearTrianglesBeforeSea = 10_000;

    /// <summary>
    /// The first call after the opaque ones that come before the sea, from the nearest, until they send
    /// <see cref="NearTrianglesBeforeSea"/>; the still calls, and the sky when sent, are drawn already and don't count.
    /// </summary>
    private static int NearestEnd(DrawQueue queue, bool hasDrawnStill, bool hasSentSky)
    {
        var calls = queue.Calls;
        var (triangles, next) = (0L, 0);
        for (; next < calls.Length && triangles < NearTrianglesBeforeSea; next++)
        {
            ref readonly var call = ref calls[next];
            if (IsSea(call) || call.Material.Queue > RenderQueue.LastOpaque)
                break;
            if (!(hasDrawnStill && IsStill(call)) && !(hasSentSky && IsSky(call)))
                triangles += call.Triangles.IndexCount / 3 * call.PlacementCount;
        }
        return next;
    }

    private void DrawNearest(DrawQueue queue, int end, bool hasDrawnStill, bool hasSentSky, bool invertCulling)
    {
        foreach (ref readonly var call in queue.Calls[..end])
        {
            if (!(hasDrawnStill && IsStill(call)) && !(hasSentSky && IsSky(call)))
                Draw(call, invertCulling);
        }
    }

    private static bool HasSea(DrawQueue queue, int from)
    {
        foreach (ref readonly var call in queue.Calls[from..])
        {
            if (IsSea(call))
                return true;
        }
        return false;
    }

    /// <summary>The sea's calls, which follow the nearest ones, within an area of the target if one is given.</summary>
    private void DrawSea(DrawQueue queue, int from, PixelArea? within, bool hasDrawnStill, bool invertCulling)
    {
        if (within is { } area)
            mState.SetScissor(area);
        foreach (ref readonly var call in queue.Calls[from..])
        {
            if (IsSea(call) && !(hasDrawnStill && IsStill(call)))
                Draw(call, invertCulling);
        }
        if (within is not null)
            ClipToArea();
    }

    /// <summary>
    /// The sea where the nearest calls cannot reach: the rows of the target's area on the larger side of their reach,
    /// or all of it where they reach no pixel. The rows left, which the sea is drawn within after them, are
    /// returned (none when it is drawn whole); no pixel is drawn by both, so each gets the sea's colour or theirs as
    /// when they go first. Each band costs the driver the sea's vertices and its clipping again, so there is one.
    /// </summary>
    private PixelArea DrawSeaAround(DrawQueue queue, int from, PixelArea near, bool invertCulling)
    {
        var area = Area;
        if (near.Width <= 0 || near.Height <= 0)
        {
            SeasSentAhead++;
            DrawSea(queue, from, null, hasDrawnStill: true, invertCulling);
            return area with { Height = 0 };
        }
        var (before, after) = (near.Y - area.Y, area.Y + area.Height - near.Y - near.Height);
        var (around, left) =
            after >= before
                ? (area with { Y = near.Y + near.Height, Height = after }, area with { Height = area.Height - after })
                : (area with { Height = before }, area with { Y = near.Y, Height = area.Height - before });
        if (around.Height <= 0)
            return area;
        SeasSentAhead++;
        DrawSea(queue, from, around, hasDrawnStill: true, invertCulling);
        return left;
    }

    /// <summary>
    /// The pixels of the current target's area that the calls up to an end may fill, from their boxes at each of their
    /// placements, a little larger; none when they lie off it. Null where that cannot be told or gains nothing: on
    /// the screen, for a call of the stream or one that may draw past its bounds, a box that reaches behind the eye,
    /// and where they may reach the whole area.
    /// </summary>
    private PixelArea? ReachOf(DrawQueue queue, int end)
    {
        const float WorldSlack = 0.05f;
        const int PixelSlack = 2;
        if (Target is null || mViewProjection is not { } viewProjection)
            return null;
        var isTopDown = IsTopDown(Target);
        var area = Area;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var call in queue.Calls[..end])
        {
            if (IsStill(call) || IsSky(call))
                continue;
            if (call.Mesh is not { } mesh || call.Material.GetTag(DrawQueue.ReachTag) == DrawQueue.IsAnywhere)
                return null;
            var box = mesh.Bounds with { Size = mesh.Bounds.Size * 1.02f + new Vector3(2 * WorldSlack) };
            foreach (ref readonly var at in queue.Placements.Slice(call.FirstPlacement, call.PlacementCount))
            {
                var toClip = ToClip(at, viewProjection);
                for (var corner = 0; corner < 8; corner++)
                {
                    var clip = Vector4.Transform(new Vector4(box.Corner(corner), 1), toClip);
                    if (!(clip.W > 1e-4f) || !float.IsFinite(clip.X + clip.Y))
                        return null;
                    var onGrid = (new Vector2(clip.X, isTopDown ? -clip.Y : clip.Y) / clip.W + Vector2.One) * 0.5f;
                    (low, high) = (Vector2.Min(low, onGrid), Vector2.Max(high, onGrid));
                }
            }
        }
        if (low.X > high.X)
            return area with { Width = 0, Height = 0 };
        var size = new Vector2(area.Width, area.Height);
        var (from, to) = (low * size, high * size);
        var left = Math.Max(area.X, area.X + (int)MathF.Floor(Math.Max(from.X, -1)) - PixelSlack);
        var bottom = Math.Max(area.Y, area.Y + (int)MathF.Floor(Math.Max(from.Y, -1)) - PixelSlack);
        var right = Math.Min(area.X + area.Width, area.X + (int)MathF.Ceiling(Math.Min(to.X, size.X + 1)) + PixelSlack);
        var top = Math.Min(area.Y + area.Height, area.Y + (int)MathF.Ceiling(Math.Min(to.Y, size.Y + 1)) + PixelSlack);
        if (left >= right || bottom >= top)
            return area with { Width = 0, Height = 0 };
        var reach = new PixelArea(left, bottom, right - left, top - bottom);
        return reach == area ? null : reach;
    }

    private static bool IsSea(in DrawCall call) => call.Material.GetTag("RenderType") == "Water";

    // The dome behind all else, which the opaque calls after it only draw over.
    private static bool IsSky(in DrawCall call) =>
        call.Material.Queue == RenderQueue.LastOpaque && call.Material.GetTag("RenderType") == "Sky";

    // Such a pass would take the sea for something that the keel hides behind.
    private static bool LooksBehindThings(DrawQueue queue)
    {
        foreach (ref readonly var call in queue.Calls)
        {
            if (call.Pass.State.DepthTest == DepthTest.Hidden)
                return true;
        }
        return false;
    }
}
