using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tidewake.Desktop.OpenGL;

// The still draws of a cleared target, kept as a picture once and copied back in the frames after, while they stay alike.
public sealed partial class GlDevice
{
    // A mesh this small whose box reaches past the still draws is tested triangle by triangle: the surf's tiles along a
    // shore, mostly.
    private const int TrianglesTestedBehindStill = 512;

    // Whether the current target has a kept picture of still draws that a copy could bring back whole.
    private bool MayCopyStillDraws()
    {
        if (
            !CopiesStillDraws
            || !mCopiesImages
            || Target?.DeviceCopy is not GlTexture copy
            || Area != PixelArea.Of(Target)
        )
            return false;
        foreach (var layer in mKeptLayers)
        {
            if (layer.Framebuffer != 0 && layer.Target.TryGetTarget(out var other) && other == copy)
                return true;
        }
        return false;
    }

    public void KeepStillAhead(DrawQueue queue, bool invertCulling, Color clearedWith)
    {
        ShowBeforeDrawing();
        if (queue.Calls.IsEmpty || !CopiesStillDraws || LayerFor(Target, Area) is not { } layer)
            return;
        var count = DescribeStill(layer, queue, invertCulling, clearedWith);
        if (count == 0)
            return;
        layer.LastFrame = Time.FrameCount;
        FinishReading(layer);
        if (layer.Decide(mKeptLayers, Time.FrameCount) is not (false, true))
            return;
        Upload(queue);
        Keep(layer, queue, invertCulling, clearedWith);
        mQueueDrawn = null;
    }

    public void PrepareKeptStill(RenderTexture picture)
    {
        if (LayerFor(picture, PixelArea.Of(picture)) is not { } layer)
            return;
        layer.Prepare(picture.Width, picture.Height);
        layer.IsHeldWithItsTarget = true;
    }

    // The layer, and its version, whose still draws were last kept ahead for a layer held with its target.
    private (GlKeptLayer Layer, int Version)? mKeptAheadFrom;

    public bool KeepsStillAheadFrom(RenderTexture drawn, RenderTexture kept)
    {
        if (
            !CopiesStillDraws
            || LayerFor(kept, PixelArea.Of(kept)) is not { IsHeldWithItsTarget: true } ahead
            || LayerFor(drawn, PixelArea.Of(drawn)) is not { } source
            || source == ahead
        )
            return false;
        if (ahead.IsReading && ahead.LastFrame < Time.FrameCount)
            FinishReading(ahead);
        if (source.HeldFrame != Time.FrameCount || mKeptAheadFrom == (source, source.Version))
            return false;
        mKeptAheadFrom = (source, source.Version);
        return true;
    }

    public bool HoldsStillAheadFrom(RenderTexture drawn, RenderTexture kept) =>
        CopiesStillDraws
        && LayerFor(kept, PixelArea.Of(kept)) is { IsHeldWithItsTarget: true } ahead
        && LayerFor(drawn, PixelArea.Of(drawn)) is { } source
        && source != ahead
        && Time.FrameCount - source.HeldFrame is >= 1 and <= 2
        && ahead.HoldsAlike(source);

    private static bool IsStill(in DrawCall call) =>
        call.Mesh is not null && call.Material.GetTag(DrawQueue.StillTag) == DrawQueue.IsStill;

    /// <summary>
    /// On a target whose picture may be kept, the still calls go first, before all else: then what they leave on the
    /// cleared target is the same whether they are drawn or copied from a frame that drew them alike, and what follows
    /// meets the same colour and depth. False when the queue has none.
    /// </summary>
    /// <param name="startsShading">False when the sky follows, which the still draws' shading then waits for.</param>
    private bool DrawStill(
        GlKeptLayer layer,
        DrawQueue queue,
        bool invertCulling,
        Color clearedWith,
        bool startsShading
    )
    {
        var count = DescribeStill(layer, queue, invertCulling, clearedWith);
        if (count == 0)
            return false;
        layer.LastFrame = Time.FrameCount;
        FinishReading(layer);
        var (holds, keeps) = CopiesStillDraws ? layer.Decide(mKeptLayers, Time.FrameCount) : (false, false);
        if (keeps)
            Keep(layer, queue, invertCulling, clearedWith);
        if (holds || keeps)
            Restore(layer);
        else
        {
            SendClear();
            foreach (ref readonly var call in queue.Calls)
            {
                if (IsStill(call))
                    Draw(call, invertCulling);
            }
        }
        KeptDraws += holds ? count : 0;
        mBehindStill = holds || keeps ? layer.Behind : null;
        if (startsShading)
            StartShading();
        return true;
    }

    // Has the layer described the queue's still draws onto the current target, and counts them.
    private int DescribeStill(GlKeptLayer layer, DrawQueue queue, bool invertCulling, Color clearedWith)
    {
        var description = layer.Description;
        description.AddRange((ReadOnlySpan<int>)[Area.Width, Area.Height, invertCulling ? 1 : 0]);
        description.AddRange(MemoryMarshal.Cast<Color, int>(new ReadOnlySpan<Color>(in clearedWith)));
        var count = 0;
        foreach (ref readonly var call in queue.Calls)
        {
            if (IsStill(call))
                count += Describe(call, queue.Placements, description) ? 1 : 0;
        }
        return count;
    }

    private bool Describe(in DrawCall call, ReadOnlySpan<Placement> placements, List<int> into)
    {
        if (!GlProgram.Describe(mState, call.Material, call.Pass, call.Properties, into, call.Keywords))
            return false;
        var (state, mesh) = (call.Pass.State, call.Mesh!);
        into.AddRange(
            (ReadOnlySpan<int>)
                [
                    (int)state.Blend,
                    (int)state.Cull,
                    (int)state.DepthTest,
                    state.WritesDepth ? 1 : 0,
                    BitConverter.SingleToInt32Bits(state.DepthBias),
                    call.IsMirrored ? 1 : 0,
                    mesh.InstanceId,
                    mesh.Version,
                    call.Triangles.FirstIndex,
                    call.Triangles.IndexCount,
                    call.PlacementCount,
                ]
        );
        into.AddRange(MemoryMarshal.Cast<Placement, int>(placements.Slice(call.FirstPlacement, call.PlacementCount)));
        return true;
    }

    private void Keep(GlKeptLayer layer, DrawQueue queue, bool invertCulling, Color colour)
    {
        if (FrameLog.IsOn)
            FrameLog.Note($"still draws kept {Area.Width}x{Area.Height}");
        layer.Prepare(Area.Width, Area.Height);
        mGl.BindFramebuffer(FramebufferTarget.Framebuffer, layer.Framebuffer);
        mGl.Viewport(0, 0, (uint)layer.Width, (uint)layer.Height);
        mState.SetScissor(null);
        mGl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        mState.AllowDepthWriting();
        mGl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        foreach (ref readonly var call in queue.Calls)
        {
            if (IsStill(call))
                Draw(call, invertCulling);
        }
        // Until its pixels have been read back, the layer is taken to reach all of its area, and to hide nothing.
        layer.Kept(new PixelArea(0, 0, layer.Width, layer.Height), null);
        layer.StartReading(colour);
        mGl.BindFramebuffer(FramebufferTarget.Framebuffer, mFramebuffer);
        mGl.Viewport(Area.X, mState.Turn(Area), (uint)Area.Width, (uint)Area.Height);
        ClipToArea();
    }

    /// <summary>
    /// Takes the pixels of a layer kept in a frame before, read back as it was kept, once the renderer has drawn them:
    /// in a later frame, whose swap has waited for that drawing, so that the map waits for nothing. Read at once, the
    /// game's thread waited there for every call queued before (the first live blur's frame, 5-7 ms of it).
    /// </summary>
    private void FinishReading(GlKeptLayer layer)
    {
        if (!layer.IsReading)
            return;
        var (reach, _) = layer.FinishReading(Touched);
        if (FrameLog.IsOn)
            FrameLog.Note($"still draws reach {reach}");
    }

    /// <summary>
    /// The rectangle outside which the layer holds only what it was cleared to, as the target does already (null when
    /// the draws left nothing), and the depth that they left.
    /// </summary>
    private static (PixelArea? Reach, KeptDepth Behind) Touched(
        ReadOnlySpan<Color32> colours,
        ReadOnlySpan<uint> depths,
        int width,
        int height,
        Color clearedTo
    )
    {
        // A pixel is touched where its depth is not the far plane's or its colour not the clearing's, compared
        // as whole words: a colour's own equality, called for each of the picture's pixels from another
        // assembly's code compiled ahead, which may not take it in line, cost the first live blur milliseconds.
        var blank = Unsafe.BitCast<Color32, uint>((Color32)clearedTo);
        var words = MemoryMarshal.Cast<Color32, uint>(colours);
        var (left, right, bottom, top) = (width, 0, height, 0);
        for (var row = 0; row < height; row++)
        {
            var line = words.Slice(row * width, width);
            var far = depths.Slice(row * width, width);
            var first = Earlier(line.IndexOfAnyExcept(blank), far.IndexOfAnyExcept(uint.MaxValue));
            if (first < 0)
                continue;
            var last = Math.Max(line.LastIndexOfAnyExcept(blank), far.LastIndexOfAnyExcept(uint.MaxValue));
            (left, right) = (Math.Min(left, first), Math.Max(right, last + 1));
            (bottom, top) = (Math.Min(bottom, row), row + 1);
        }
        var kept = new KeptDepth(depths, width, height);
        return (right > left ? new PixelArea(left, bottom, right - left, top - bottom) : null, kept);
    }

    // The earlier of two places found, either of which may be none (-1).
    private static int Earlier(int one, int other) =>
        one < 0 ? other
        : other < 0 ? one
        : Math.Min(one, other);

    /// <summary>
    /// The layer kept for a target, where its picture can be copied back exactly: a whole target of eight bits a
    /// channel with depth, so that the draws land on the same pixels in the same way. The screen has none, since the
    /// driver may hold its colour and depth in ways that no target can; a target of its kinds stands in for it.
    /// </summary>
    private GlKeptLayer? LayerFor(RenderTexture? target, PixelArea area)
    {
        if (
            !KeepsStillDraws
            || target is not { HasDepth: true, Format: RenderTextureFormat.Rgba32 or RenderTextureFormat.Screen }
            || area != PixelArea.Of(target)
        )
            return null;
        var copy = GlTexture.Of(mState, target);
        if (!CopiesExactly(copy.DepthFormat))
            return null;
        foreach (var layer in mKeptLayers)
        {
            if (layer.Target.TryGetTarget(out var other) && other == copy)
                return layer;
        }
        var made = new GlKeptLayer(mState, new WeakReference<GlTexture>(copy), copy.DepthFormat, copy.Kinds)
        {
            LastFrame = Time.FrameCount,
        };
        mKeptLayers.Add(made);
        return made;
    }

    // A blit carries depth through the renderer's floating point, which holds 24 bits but not 32; a copy of the image
    // carries it as it is held.
    private bool CopiesExactly(InternalFormat depth) => mCopiesImages || depth == InternalFormat.DepthComponent24;

    bool IGraphicsDevice.KeepsStillDraws => KeepsStillDraws && mTurnsRows && CopiesExactly(GlTexture.ScreenDepth);

    // A layer that has kept nothing in a while lets its pixels go, and one whose target has gone goes with it.
    private void ReleaseUnusedLayers()
    {
        const int UnusedFrames = 300;
        for (var i = mKeptLayers.Count - 1; i >= 0; i--)
        {
            var layer = mKeptLayers[i];
            var isGone = !layer.Target.TryGetTarget(out _);
            if (isGone || !layer.IsHeldWithItsTarget && Math.Abs(Time.FrameCount - layer.LastFrame) > UnusedFrames)
                layer.Release();
            if (isGone)
                mKeptLayers.RemoveAt(i);
        }
    }

    /// <summary>
    /// Lets go of every kept picture, as when the scene that they showed has gone, with what else waits to be deleted,
    /// and waits until the driver has: it frees their memory on a thread of its own, and freed later it would stay
    /// with the process until the next scene.
    /// </summary>
    internal void ReleaseKeptLayers()
    {
        foreach (var layer in mKeptLayers)
            layer.Release();
        GlResource.DeleteAbandoned(mState);
        mGl.Finish();
    }

    /// <summary>
    /// Whether every placement of a mesh that is drawn where nothing is nearer lies behind what the still draws left,
    /// as its box or, for a small one, its triangles show: the sea, whose swell moves its vertices, and a pass that draws
    /// nearer than it stands, are drawn.
    /// </summary>
    private bool IsBehindStill(KeptDepth kept, in DrawCall call)
    {
        if (
            call.Mesh is not { } mesh
            || mViewProjection is not { } viewProjection
            || mQueueDrawn is not { } queue
            || call.Pass.State is not { DepthTest: DepthTest.Visible, DepthBias: 0 }
            || IsStill(call)
            || IsSea(call)
        )
            return false;
        var isTopDown = IsTopDown(Target);
        foreach (ref readonly var at in queue.Placements.Slice(call.FirstPlacement, call.PlacementCount))
        {
            var toClip = ToClip(at, viewProjection);
            if (
                !kept.Hides(mesh.Bounds, toClip, isTopDown)
                && !(
                    call.Triangles.IndexCount <= TrianglesTestedBehindStill * 3
                    && kept.Hides(mesh, call.Triangles, toClip, isTopDown)
                )
            )
                return false;
        }
        return true;
    }
}
