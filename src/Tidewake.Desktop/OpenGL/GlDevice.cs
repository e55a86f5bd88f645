using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Shader = Tidewake.Engine.Rendering.Shader;
using Texture = Tidewake.Engine.Rendering.Texture;

namespace Tidewake.Desktop.OpenGL;

/// <summary>Draws with the OpenGL 3.3 context that is current on the main thread.</summary>
public sealed class GlDevice : IGraphicsDevice
{
    private const int TrianglesPerFlush = 20_000;
    private static readonly ShaderProperty sViewProjection = "_ViewProjection";

    // A mesh this small whose box reaches past the still draws is tested triangle by triangle: the surf's tiles along a
    // shore, mostly.
    private const int TrianglesTestedBehindStill = 512;

    // The sea has most of the pixels and few of the triangles. On a software renderer it goes before all else but the
    // nearest opaque calls, which hide the most of it: it is then shaded while the rest is placed, and not where those
    // stand. Past these, the shading would wait too long for the sea: placing every opaque call first made a battle's
    // frames slower, though the sea shaded fewer pixels.
    private const int NearTrianglesBeforeSea = 10_000;

    private static readonly string[] sSoftwareNames = ["llvmpipe", "softpipe", "software", "basic render"];
    private readonly GL mGl;
    private readonly GlState mState;
    private readonly GlGeometry mStream;
    private readonly GlGeometry mQuad;
    private readonly uint mPlacements;

    // The queue's indices of the triangles that may fill a pixel (DrawQueue.SeenIndices), which its calls that left out
    // the others draw.
    private readonly uint mSeen;
    private DrawQueue? mQueueDrawn;
    private readonly CanvasPainter mCanvasPainter;
    private readonly List<GlKeptLayer> mKeptLayers = [];

    // Whether images can be copied as they are held, depth too, which a copy through the renderer's pipeline need not do.
    private readonly bool mCopiesImages;

    // Whether a target can be drawn with its rows from the top down, as the screen is.
    private readonly bool mTurnsRows;

    // Whether a draw can name the placement that its instances start at.
    private readonly bool mStartsInstancesAnywhere;
    private uint mFramebuffer;
    private bool mIsStandIn;
    private long mTrianglesShaded;

    // The colour that the whole of the current target's area was last cleared to, with its depth, if nothing was
    // drawn since.
    private Color? mClearedWith;

    // A whole clear of a target whose still draws may be copied, not yet sent: sent before anything that needs it,
    // unless the copy comes first and fills the whole target (see Restore).
    private Color? mDeferredClear;

    // The kept layers that this frame brought back into a fresh store, with their targets (see CopyKeptAhead).
    private readonly List<(GlKeptLayer Layer, GlTexture Target)> mRestored = [];

    // Two, so that a frame's count is read as the frame after it shows it, when the swap has waited for its drawing.
    private readonly uint[] mPixelQueries = new uint[2];
    private int mPixelQuery;
    private bool mIsCountingPixels;
    private bool mHasPixelsToRead;
    private bool mHasSentCanvases;

    // Whether the screen is the target and the frame before waits to be shown until the frame first draws on it, and
    // the screen's clear asked for meanwhile (see ShowBeforeDrawing).
    private bool mShowsBeforeDrawing;
    private (Color? Color, bool Depth)? mClearOnShow;

    // The depth that the current queue's still draws left on the target, while it is known there.
    private KeptDepth? mBehindStill;
    private Matrix4x4? mViewProjection;

    internal GlDevice(GL gl)
    {
        (mGl, mState) = (gl, new GlState(gl));
        Name = gl.GetStringS(StringName.Renderer);
        IsSoftware = sSoftwareNames.Any(name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));
        gl.Disable(EnableCap.Dither);
        GlGeometry.SetDefaultInputs(gl);
        (mStream, mQuad, mPlacements, mSeen) = (
            new GlGeometry(mState),
            new GlGeometry(mState),
            gl.GenBuffer(),
            gl.GenBuffer()
        );
        var corners = Primitives.Quad.Positions.Zip(Primitives.Quad.Uvs, (position, uv) =>
            new StreamVertex(position, Color32.White, uv)
        );
        mQuad.Upload<StreamVertex>([.. corners], Primitives.Quad.Indices, StreamLayout);
        mCanvasPainter = new CanvasPainter(this, mState);
        PixelsByDraw = DrawPixels.FromEnvironment(gl);
        GlTexture.ScreenDepth = ScreenDepth(gl);
        mCopiesImages = HasExtension(gl, "GL_ARB_copy_image");
        mTurnsRows = HasExtension(gl, "GL_ARB_clip_control");
        mStartsInstancesAnywhere = HasExtension(gl, "GL_ARB_base_instance");
        GlGeometry.StartsInstancesAnywhere = mStartsInstancesAnywhere;
        GlTexture.SendsChangesAside = IsSoftware;
        GlTexture.MovesMipmaps = IsSoftware && mCopiesImages && HasExtension(gl, "GL_ARB_texture_storage");
        GlTexture.SendsLevels = IsSoftware;
        GlTexture.Ring = IsSoftware && HasExtension(gl, "GL_ARB_buffer_storage") ? GlUploadRing.Make(gl) : null;
        // Levels made in memory go through the ring alone.
        Texture.MakesLevelsAhead = GlTexture.SendsLevels && GlTexture.Ring != null;
    }

    public string Name { get; }
    public bool IsSoftware { get; }

    /// <summary>Counted since the device was made, the canvases' among them.</summary>
    public long DrawCalls { get; internal set; }

    /// <summary>Counted since the device was made, the canvases' among them.</summary>
    public long Triangles { get; internal set; }

    /// <summary>Textures sent to the device since it was made, whole or in part; targets drawn into send none.</summary>
    public long TextureUploads => GlTexture.Uploads;

    /// <summary>The bytes of those uploads.</summary>
    public long TextureUploadBytes => GlTexture.UploadBytes;

    /// <summary>Bytes of vertices, indices and placements sent to the device since it was made, the canvases' among them.</summary>
    public long VertexUploadBytes => GlGeometry.UploadBytes;

    /// <summary>What the device holds of the pictures sent, smaller levels included, for a measurement of memory.</summary>
    public static long PictureBytes => GlTexture.Bytes.Pictures;

    /// <summary>What the device holds of the targets drawn into, their depth included.</summary>
    public static long TargetBytes => GlTexture.Bytes.Targets;

    /// <summary>Whether the levels that the device drew for a picture are still to be copied for its draws.</summary>
    public static bool HasLevelsToMove(Texture texture) => texture.DeviceCopy is GlTexture { HasLevelsToMove: true };

    /// <summary>What the device holds in the vertex and index buffers of meshes and streamed geometry.</summary>
    public static long BufferBytes => GlGeometry.Bytes;

    /// <summary>
    /// Whether to count the fragments that reach targets, from the next frame on. Counting costs the renderer some
    /// work on every fragment, so it is for measurements only.
    /// </summary>
    public bool CountsPixels { get; set; }

    /// <summary>
    /// Fragments that passed their tests, blended or not, counted while <see cref="CountsPixels"/> is set; blits and
    /// copies are not among them. A frame's count is added in the frame after it, as that one shows it.
    /// </summary>
    public long PixelsFilled { get; private set; }

    /// <summary>
    /// Whether the draws of still materials (<see cref="DrawQueue.StillTag"/>) that a cleared target receives as the
    /// frame before are copied from what they gave then instead of drawn again.
    /// </summary>
    public bool KeepsStillDraws { get; set; } = true;

    /// <summary>
    /// Whether the still draws are copied when they can be. Without, a target that would keep them draws them anew
    /// where and in the order that it would keep them, which tells what the copying alone changes.
    /// </summary>
    public bool CopiesStillDraws { get; set; } = true;

    /// <summary>
    /// Whether a draw names the placement that its instances start at, where the driver can, instead of having the
    /// inputs that read the placements start there. Without, the inputs move for every draw, which tells what naming
    /// it alone changes.
    /// </summary>
    public bool StartsInstancesAnywhere
    {
        get => GlGeometry.StartsInstancesAnywhere;
        set => GlGeometry.StartsInstancesAnywhere = value && mStartsInstancesAnywhere;
    }

    /// <summary>
    /// Whether a flat canvas's batches of one brush are drawn in one call where no batch between them reaches their
    /// pixels (<see cref="CanvasRuns"/>). Without, each batch is a call of its own, which tells what joining them alone
    /// changes.
    /// </summary>
    public bool JoinsCanvasRuns { get; set; } = true;

    /// <summary>
    /// Whether a canvas's batches of the plain look over the white picture, its plates and bars, are drawn in their
    /// vertices' colour without reading it. Without, they read it as other batches read theirs, which tells what
    /// leaving the read out alone changes.
    /// </summary>
    public bool PaintsFlatFills { get; set; } = true;

    /// <summary>Still draws counted since the device was made that a copy of what they gave stood in for.</summary>
    public long KeptDraws { get; private set; }

    /// <summary>
    /// Kept pictures counted since the device was made that a frame found copied into its target's store as the frame
    /// before ended.
    /// </summary>
    public long KeptCopiedAhead { get; private set; }

    /// <summary>
    /// Draws counted since the device was made that were not sent, as what they would draw lay wholly behind the still
    /// draws before them.
    /// </summary>
    public long DrawsBehindStill { get; private set; }

    /// <summary>
    /// Frames' views counted since the device was made whose sea, where their nearest calls could not reach, went
    /// before those calls.
    /// </summary>
    public long SeasSentAhead { get; private set; }

    /// <summary>Textures, meshes and programs that the context holds for assets.</summary>
    public int AssetCopies => GlResource.Alive;

    /// <summary>
    /// Shows the frame that was drawn last; set by the window for a software renderer, whose threads shade that
    /// frame's last calls while the game works out the next frame, and called as the next frame first draws on the screen.
    /// </summary>
    internal Action? PendingSwap
    {
        get;
        set => GlTexture.LastFrameIsUnshown = (field = value) != null;
    }

    /// <summary>
    /// Hands the frame drawn last to whoever shows it; set by the window where a thread of its own shows the frames,
    /// and called as the next frame first draws into anything, so that the game works out that frame meanwhile.
    /// </summary>
    internal Action? PendingHandOver { get; set; }

    /// <summary>
    /// The target that the frame draws into in place of the screen, with its rows from the top down as the screen's
    /// are, where a thread of the window's shows the frames; null when the frame draws on the screen itself.
    /// </summary>
    internal RenderTexture? ScreenStandIn
    {
        get => mState.ScreenStandIn;
        set => mState.ScreenStandIn = value;
    }

    /// <summary>Called as the screen is about to be drawn on, so that its stand-in may follow the screen's size.</summary>
    internal Action? ScreenDrawn { get; set; }

    /// <summary>Whether a target can be drawn as the screen is drawn, which a stand-in for the screen needs.</summary>
    internal bool TurnsRows => mTurnsRows;

    internal GL Gl => mGl;

    internal GlState State => mState;

    internal RenderTexture? Target { get; private set; }

    /// <summary>The pixels of each draw, counted for a measurement (<see cref="DrawPixels"/>); null as a rule.</summary>
    internal DrawPixels? PixelsByDraw { get; }
    internal PixelArea Area { get; private set; }

    private static ReadOnlySpan<VertexSlot> StreamLayout => [VertexSlot.Position, VertexSlot.Color, VertexSlot.Uv];

    public void SetTarget(RenderTexture? target, PixelArea area)
    {
        HandOverPending();
        SendClear();
        if (ThreadTimeline.IsOn)
            ThreadTimeline.Mark(target is null ? "screen" : $"target:{target.Name}");
        if (target is null)
        {
            mShowsBeforeDrawing = true;
            ScreenDrawn?.Invoke();
        }
        var framebuffer = FramebufferOf(target);
        (target?.DeviceCopy as GlTexture)?.MarkDrawnInto();
        mGl.BindFramebuffer(FramebufferTarget.Framebuffer, mFramebuffer = framebuffer);
        StandInForScreen(IsTopDown(target));
        mState.TurnedRows = target is null ? ScreenStandIn?.Height ?? 0 : 0;
        mGl.Viewport(area.X, mState.Turn(area), (uint)area.Width, (uint)area.Height);
        (Target, Area, mClearedWith) = (target, area, null);
        ClipToArea();
    }

    public void Clear(Color? color, bool depth)
    {
        if (mShowsBeforeDrawing)
        {
            mClearedWith = depth ? color : null;
            mClearOnShow = (color ?? mClearOnShow?.Color, depth || mClearOnShow?.Depth == true);
            return;
        }
        SendClear();
        mClearedWith = depth ? color : null;
        if (mClearedWith is { } whole && MayCopyStillDraws())
            mDeferredClear = whole;
        else
            ClearNow(color, depth);
    }

    private void ClearNow(Color? color, bool depth)
    {
        if (color is { } fill)
            mGl.ClearColor(fill.R, fill.G, fill.B, fill.A);
        if (depth)
            mState.AllowDepthWriting();
        // Clearing the unused stencil bits too saves reading each pixel back.
        mGl.Clear(
            (color != null ? ClearBufferMask.ColorBufferBit : 0)
                | (depth ? ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit : 0)
        );
    }

    private void SendClear()
    {
        ShowBeforeDrawing();
        if (mDeferredClear is not { } colour)
            return;
        mDeferredClear = null;
        ClearNow(colour, depth: true);
    }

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

    public bool DrawsAlike(Material first, Material second, ShaderPass pass, PropertyBlock? own) =>
        GlProgram.LoadsAlike(mState, first, second, pass, own);

    public void Draw(DrawQueue queue, bool invertCulling)
    {
        ShowBeforeDrawing();
        var clearedWith = mClearedWith;
        mClearedWith = null;
        if (queue.Calls.IsEmpty)
        {
            SendClear();
            return;
        }
        Upload(queue);
        // On a software renderer the sea goes early (see NearTrianglesBeforeSea); the calls before it are drawn then.
        var hasSentSea = IsSoftware && !LooksBehindThings(queue);
        var hasDrawnStill =
            clearedWith is { } colour
            && LayerFor(Target, Area) is { } layer
            && DrawStill(layer, queue, invertCulling, colour, startsShading: !hasSentSea);
        mViewProjection = Shader.Globals.FindVectors(sViewProjection) is [var x, var y, var z, var w]
            ? new Matrix4x4
            {
                X = x,
                Y = y,
                Z = z,
                W = w,
            }
            : null;
        SendClear();
        var ahead = 0;
        // Behind still draws, which the harbour's shore and town are, the sky goes with them, before all else: little
        // that is drawn later stands before it, and its pixels are shaded while the nearest calls and the sea are
        // placed rather than after them.
        var hasSentSky = hasSentSea && hasDrawnStill;
        if (hasSentSea)
        {
            ahead = NearestEnd(queue, hasDrawnStill, hasSentSky);
            if (hasSentSky)
            {
                foreach (ref readonly var call in queue.Calls)
                {
                    if (IsSky(call) && !IsStill(call))
                        Draw(call, invertCulling);
                }
            }
            // Behind still draws, where the harbour's ship is the nearest, the sea beyond the nearest calls' reach goes
            // with the sky, before them, so that its shading starts while the driver places them.
            var near = hasSentSky && HasSea(queue, ahead) ? ReachOf(queue, ahead) : null;
            var within = near is { } reach ? DrawSeaAround(queue, ahead, reach, invertCulling) : (PixelArea?)null;
            if (hasSentSky)
                StartShading();
            DrawNearest(queue, ahead, hasDrawnStill, hasSentSky, invertCulling);
            if (within is not { Height: 0 })
                DrawSea(queue, ahead, within, hasDrawnStill, invertCulling);
            StartShading();
        }
        for (var i = ahead; i < queue.Calls.Length; i++)
        {
            ref readonly var call = ref queue.Calls[i];
            if (!(hasDrawnStill && IsStill(call)) && !(hasSentSea && IsSea(call)) && !(hasSentSky && IsSky(call)))
                Draw(call, invertCulling);
            if (Triangles - mTrianglesShaded > TrianglesPerFlush)
                StartShading();
        }
        StartShading();
        mBehindStill = null;
    }

    // What the queue's calls read besides their meshes: its placements, its streamed vertices and the indices of the
    // triangles that may fill a pixel.
    private void Upload(DrawQueue queue)
    {
        mQueueDrawn = queue;
        mGl.BindBuffer(BufferTargetARB.ArrayBuffer, mPlacements);
        mGl.BufferData(BufferTargetARB.ArrayBuffer, queue.Placements, BufferUsageARB.StreamDraw);
        GlGeometry.UploadBytes += queue.Placements.Length * Unsafe.SizeOf<Placement>();
        if (!queue.Stream.Indices.IsEmpty)
            mStream.Upload(queue.Stream.Vertices, queue.Stream.Indices, StreamLayout);
        if (!queue.SeenIndices.IsEmpty)
        {
            // Through a target that no vertex array holds, so that the one bound keeps its own indices.
            mGl.BindBuffer(BufferTargetARB.CopyWriteBuffer, mSeen);
            mGl.BufferData(BufferTargetARB.CopyWriteBuffer, queue.SeenIndices, BufferUsageARB.StreamDraw);
            GlGeometry.UploadBytes += queue.SeenIndices.Length * sizeof(int);
        }
        SendAhead(queue);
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

    public void Cover(Material material, ShaderPass pass, PropertyBlock properties)
    {
        SendClear();
        mClearedWith = null;
        if (!GlProgram.Use(mState, material, pass, properties))
            return;
        mState.Apply(pass.State);
        PixelsByDraw?.Begin();
        mQuad.Draw(Primitives.Quad.GetSubMesh(0));
        PixelsByDraw?.End($"cover {material.Name}", Target, 2, 4);
        DrawCalls++;
    }

    public void CopyFrom(RenderTexture? source, PixelArea area)
    {
        SendClear();
        mClearedWith = null;
        var isStretched =
            (area.Width, area.Height) != (Area.Width, Area.Height) && source?.Filter != TextureFilter.Point;
        // A stand-in for the screen holds its rows from the top down: each rectangle's lower edge goes to the other's.
        var (fromBottom, fromTop) = Edges(area, IsTopDown(source) ? (source ?? ScreenStandIn)!.Height : 0);
        var (toBottom, toTop) = Edges(Area, IsTopDown(Target) ? (Target ?? ScreenStandIn)!.Height : 0);
        mGl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, FramebufferOf(source));
        mGl.BlitFramebuffer(
            area.X,
            fromBottom,
            area.X + area.Width,
            fromTop,
            Area.X,
            toBottom,
            Area.X + Area.Width,
            toTop,
            ClearBufferMask.ColorBufferBit,
            isStretched ? BlitFramebufferFilter.Linear : BlitFramebufferFilter.Nearest
        );
        mGl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, mFramebuffer);
        // A view's picture copied onto the screen comes first after the swap: sent at once, it is copied while the game
        // works out the canvases over it, rather than with them as the frame ends.
        if (Target is null)
            StartShading();
    }

    // The rows of a rectangle's lower and upper edges on a target; one of the given height holds its rows from the top down.
    private static (int Bottom, int Top) Edges(PixelArea area, int turnedHeight) =>
        turnedHeight == 0
            ? (area.Y, area.Y + area.Height)
            : (turnedHeight - area.Y, turnedHeight - area.Y - area.Height);

    // Whether a target (null for the screen) holds its rows from the top down.
    private bool IsTopDown(RenderTexture? target) =>
        target is null ? ScreenStandIn is not null : target.Format == RenderTextureFormat.Screen;

    public void DrawWorldCanvases(int layers)
    {
        SendClear();
        mClearedWith = null;
        mCanvasPainter.PaintWorld(layers);
    }

    public void DrawCanvases(Camera? camera, PixelArea? laidOut = null)
    {
        SendClear();
        mClearedWith = null;
        mCanvasPainter.PaintFlat(camera, laidOut ?? Area);
    }

    public void ReadPixels(RenderTexture? source, PixelArea area, Span<Color32> pixels) =>
        Read(source, area, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

    /// <summary>The depth of a target (null for the screen) as whole numbers, 0 the nearest and the largest the farthest.</summary>
    public void ReadDepth(RenderTexture? source, PixelArea area, Span<uint> depths) =>
        Read(source, area, PixelFormat.DepthComponent, PixelType.UnsignedInt, depths);

    private void Read<T>(RenderTexture? source, PixelArea area, PixelFormat format, PixelType type, Span<T> values)
        where T : unmanaged
    {
        SendClear();
        mGl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, FramebufferOf(source));
        var isTurned = source is null && ScreenStandIn is not null;
        var rows = isTurned ? ScreenStandIn!.Height - area.Y - area.Height : area.Y;
        mGl.ReadPixels(area.X, rows, (uint)area.Width, (uint)area.Height, format, type, values);
        mGl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, mFramebuffer);
        if (isTurned)
            TurnRows(values, area.Width, area.Height);
    }

    // The rows of a stand-in for the screen come from the top down; the screen's are read from the bottom up.
    private static void TurnRows<T>(Span<T> values, int width, int height)
        where T : unmanaged
    {
        var line = ArrayPool<T>.Shared.Rent(width);
        for (int low = 0, high = height - 1; low < high; low++, high--)
        {
            var below = values.Slice(low * width, width);
            var above = values.Slice(high * width, width);
            below.CopyTo(line);
            above.CopyTo(below);
            line.AsSpan(0, width).CopyTo(above);
        }
        ArrayPool<T>.Shared.Return(line);
    }

    public void Upload(Mesh mesh) => GlGeometry.Of(mState, mesh);

    public void Upload(Texture texture) => GlTexture.Of(mState, texture);

    // The textures to send ahead, in the order asked.
    private readonly Queue<Texture> mSentAhead = [];

    public void SendAhead(Texture texture) => mSentAhead.Enqueue(texture);

    /// <summary>
    /// Sends the textures asked for ahead, as a frame starts, while the upload buffer has room for them: each through
    /// the buffer, its levels made there, as a page's first draw of it would have sent it. One that a worker still
    /// paints waits for a later frame; the rest wait for one whose buffer is empty again. A picture too large for its
    /// levels to be made in the buffer has the device draw them, and copies them for its draws only in a later frame,
    /// once that drawing is done: it stays until then, so that the copy falls in a frame of its own, not in the first
    /// frame that draws it (the tasks' two challenge cards and the fleet's scenery, at the click of their pages).
    /// </summary>
    private void SendAheadWhileRoom()
    {
        for (var left = mSentAhead.Count; left > 0; left--)
        {
            var texture = mSentAhead.Peek();
            if (texture.IsDestroyed)
                mSentAhead.Dequeue();
            else if (texture.DeviceCopy is GlTexture { HasLevelsToMove: true })
            {
                GlTexture.Of(mState, mSentAhead.Dequeue());
                if (texture.DeviceCopy is GlTexture { HasLevelsToMove: true })
                    mSentAhead.Enqueue(texture);
            }
            else if (texture.DeviceCopy != null)
                mSentAhead.Dequeue();
            else if (texture.IsBeingPainted)
                mSentAhead.Enqueue(mSentAhead.Dequeue());
            else if (GlTexture.Ring is { } ring && !ring.HasRoomFor(texture))
                return;
            else
            {
                GlTexture.Of(mState, mSentAhead.Dequeue());
                if (texture.DeviceCopy is GlTexture { HasLevelsToMove: true })
                    mSentAhead.Enqueue(texture);
            }
        }
    }

    public bool Download(Texture texture, Span<Color32> pixels)
    {
        SendClear();
        return texture.DeviceCopy is GlTexture copy && copy.Download(mState, pixels);
    }

    public bool HoldsBackdrop(int backdrop, float radius, PixelArea area)
    {
        SendClear();
        return mCanvasPainter.HoldsBackdrop(backdrop, radius, area);
    }

    public void PrepareBackdrop()
    {
        SendClear();
        mClearedWith = null;
        mCanvasPainter.PrepareBackdrop();
    }

    public void PrepareCanvasMaterial(Material material) => mCanvasPainter.PrepareMaterial(material);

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

    public void PrepareCopyOntoScreen(RenderTexture picture)
    {
        // Until the frame before is shown, the screen holds it: it goes first.
        HandOverPending();
        SwapPending();
        mGl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, FramebufferOf(picture));
        mGl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, FramebufferOf(null));
        mState.SetScissor(null);
        mGl.BlitFramebuffer(
            0,
            0,
            picture.Width,
            picture.Height,
            0,
            0,
            1,
            1,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Linear
        );
        mGl.BindFramebuffer(FramebufferTarget.Framebuffer, mFramebuffer);
        ClipToArea();
    }

    /// <summary>
    /// Draws on the screen, or its stand-in, without aiming the frame at it: nothing is shown or sent for it, so the
    /// draws must fill no pixel. For making the programs that the screen's draws take.
    /// </summary>
    internal void OnScreenUnseen(Action draw)
    {
        mGl.BindFramebuffer(FramebufferTarget.Framebuffer, FramebufferOf(null));
        draw();
        mGl.BindFramebuffer(FramebufferTarget.Framebuffer, mFramebuffer);
    }

    /// <summary>Compiles a shader's passes with no keyword and with each one; failures are logged. True when all compile.</summary>
    public bool Verify(Shader shader)
    {
        KeywordSet[] choices = [default, .. shader.Keywords.Names.Select(keyword => new KeywordSet().With(keyword))];
        return shader.Passes.All(pass =>
            choices.All(keywords => GlProgram.Of(mState, pass, pass.VariantFor(keywords)) != null)
        );
    }

    /// <summary>
    /// A target that stands in for the screen is drawn with its rows from the top down, as the driver draws the screen:
    /// drawn from the bottom up, a few edges and depths fall on other pixels or round otherwise than on the screen.
    /// </summary>
    private void StandInForScreen(bool isStandIn)
    {
        if (isStandIn == mIsStandIn || !mTurnsRows)
            return;
        mIsStandIn = isStandIn;
        mGl.ClipControl(
            isStandIn ? ClipControlOrigin.UpperLeft : ClipControlOrigin.LowerLeft,
            ClipControlDepth.NegativeOneToOne
        );
    }

    internal void ClipToArea() => mState.SetScissor(Area == PixelArea.Of(Target) ? null : Area);

    /// <summary>
    /// Sends what changed in the frame's canvases once a frame, as it first draws on the screen. A driver that works
    /// on a thread of its own takes in a large upload only once it has done every call queued before it: as the
    /// frame was just shown, that is done already, while an upload as the canvases are drawn would wait for the
    /// whole scene, and keep the game from working out the next frame meanwhile.
    /// </summary>
    private void SendCanvases()
    {
        if (mHasSentCanvases)
            return;
        mHasSentCanvases = true;
        GlTexture.Ring?.SettleIfLow();
        mCanvasPainter.UploadChanged();
        if (mSentAhead.Count > 0)
            SendAheadWhileRoom();
    }

    /// <summary>
    /// Shows the frame before as this frame first draws on the screen, or draws into a target after aiming at the screen.
    /// The swap waits until the renderer has done all of that frame, so the game sorts what the screen's view draws
    /// and writes its particles' vertices while the renderer finishes it, rather than after the swap, while the
    /// renderer waits for the first call. The canvases' changes and the screen's clear follow the swap.
    /// </summary>
    private void ShowBeforeDrawing()
    {
        if (!mShowsBeforeDrawing)
            return;
        mShowsBeforeDrawing = false;
        // The swap waits for the renderer, so the canvases' draws are worked out before it rather than after.
        if (PendingSwap is not null)
            mCanvasPainter.GatherRuns();
        SwapPending();
        SendCanvases();
        if (mClearOnShow is var (color, depth))
        {
            mClearOnShow = null;
            ClearNow(color, depth);
        }
    }

    /// <summary>Shows the frame that waits to be shown, if any.</summary>
    internal void SwapPending()
    {
        if (PendingSwap is not { } swap)
            return;
        PendingSwap = null;
        CopyKeptAhead();
        ThreadTimeline.Mark("swap");
        if (!FrameLog.IsOn)
        {
            swap();
            ThreadTimeline.Mark("shown");
            ReadPixelCount();
            return;
        }
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        swap();
        FrameLog.Note($"shown after {System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds:0} ms");
        ReadPixelCount();
    }

    /// <summary>Lets the threads of a software renderer start on what is left of the frame.</summary>
    internal void StartLastShading() => mGl.Flush();

    /// <summary>Hands the frame drawn last to whoever shows it, if it waits for that.</summary>
    internal void HandOverPending()
    {
        if (PendingHandOver is not { } handOver)
            return;
        PendingHandOver = null;
        handOver();
    }

    /// <summary>
    /// Waits until the driver's thread, where it has one, has taken every call made so far and sent what it placed to
    /// the renderer's threads, without waiting for those to shade it; the fence given is passed once they have.
    /// </summary>
    internal nint PlaceQueued()
    {
        mGl.Flush();
        var fence = mGl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        mGl.Flush();
        return fence;
    }

    internal void EndFrame()
    {
        SetTarget(null, PixelArea.Of(null));
        ShowBeforeDrawing();
        // The frame's last calls go to a software renderer's shading threads before the kept pictures' copies, which
        // its driver's thread then makes while they shade, instead of holding them idle until the copies are done.
        if (IsSoftware)
            mGl.Flush();
        CopyKeptAhead();
        mHasSentCanvases = false;
        GlTexture.EndFrame();
        GlResource.DeleteAbandoned(mState);
        ReleaseUnusedLayers();
        PixelsByDraw?.EndFrame();
        CountPixels();
    }

    private void CountPixels()
    {
        var ended = mIsCountingPixels ? mPixelQueries[mPixelQuery] : 0;
        if (ended != 0)
            mGl.EndQuery(QueryTarget.SamplesPassed);
        // Where no swap came since the frame before (one that a presenter shows), its count is read here.
        ReadPixelCount();
        // The query just ended is read as the next frame shows this one, and that frame counts in the other.
        if (ended != 0)
            mPixelQuery = 1 - mPixelQuery;
        (mHasPixelsToRead, mIsCountingPixels) = (ended != 0, CountsPixels && PixelsByDraw is null);
        if (!mIsCountingPixels)
            return;
        if (mPixelQueries[mPixelQuery] == 0)
            mPixelQueries[mPixelQuery] = mGl.GenQuery();
        mGl.BeginQuery(QueryTarget.SamplesPassed, mPixelQueries[mPixelQuery]);
    }

    /// <summary>
    /// Adds the count of the frame before. The read waits until the driver has taken every call made so far and the
    /// renderer has drawn that frame: just after the swap that showed it, both are done. Read as the next frame ended,
    /// it waited for the driver to take that frame's calls too, with the blurs' passes, each of which the renderer
    /// draws only once the one before it is done: a click's frame over a live blur waited 5-20 ms there.
    /// </summary>
    private void ReadPixelCount()
    {
        if (!mHasPixelsToRead)
            return;
        mHasPixelsToRead = false;
        mGl.GetQueryObject(mPixelQueries[1 - mPixelQuery], QueryObjectParameterName.Result, out long pixels);
        PixelsFilled += pixels;
    }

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

    private void Restore(GlKeptLayer layer)
    {
        if (mDeferredClear is { } colour && Target?.DeviceCopy is GlTexture fresh)
        {
            RestoreFresh(layer, fresh, colour);
            return;
        }
        SendClear();
        if (layer.Reach is not var (x, y, width, height))
            return;
        if (mCopiesImages && Target?.DeviceCopy is GlTexture target)
        {
            CopyKept(layer, target, x, y, width, height);
            return;
        }
        mGl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, layer.Framebuffer);
        mGl.BlitFramebuffer(
            x,
            y,
            x + width,
            y + height,
            x,
            y,
            x + width,
            y + height,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit,
            BlitFramebufferFilter.Nearest
        );
        mGl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, mFramebuffer);
    }

    // The kept layer's colour and depth, within the rectangle its still draws reach, into the target's own.
    private void CopyKept(GlKeptLayer layer, GlTexture target, int x, int y, int width, int height) =>
        CopyKept(layer, target.Name, target.DepthBuffer, x, y, width, height);

    private void CopyKept(GlKeptLayer layer, uint colour, uint depth, int x, int y, int width, int height)
    {
        const CopyImageSubDataTarget Buffer = CopyImageSubDataTarget.Renderbuffer;
        const CopyImageSubDataTarget Picture = CopyImageSubDataTarget.Texture2D;
        var (across, up) = ((uint)width, (uint)height);
        mGl.CopyImageSubData(layer.Colour, Picture, 0, x, y, 0, colour, Picture, 0, x, y, 0, across, up, 1);
        mGl.CopyImageSubData(layer.Depth, Buffer, 0, x, y, 0, depth, Buffer, 0, x, y, 0, across, up, 1);
    }

    /// <summary>
    /// Copies each kept picture that the frame brought back into the other store of its target, to which the next frame
    /// turns (<see cref="RestoreFresh"/>): as the frame is about to show the one before, or else as it ends. The store
    /// was last drawn and read in the frame before this one, whose calls the renderer had all taken before this frame's
    /// first: the driver's thread makes the copies within the swap, while it waits for the shading of the frame's
    /// scenes, rather than after the frame's last calls, where the shading and the next frame's calls wait for it.
    /// </summary>
    public void CopyKeptAhead()
    {
        foreach (var (layer, target) in mRestored)
        {
            if (
                target.Spare is not var (colour, depth)
                || layer.Reach is not var (x, y, width, height)
                || layer.Framebuffer == 0
            )
                continue;
            CopyKept(layer, colour, depth, x, y, width, height);
            layer.CopiedAhead = (colour, layer.Version);
        }
        mRestored.Clear();
    }

    /// <summary>
    /// Brings back the kept picture in place of the clear that was put off: into the target's other store, which the
    /// renderer has finished with, before the target is drawn again, so that the copy need not wait for the frames
    /// before to be shaded; then clears what lies around it.
    /// </summary>
    private void RestoreFresh(GlKeptLayer layer, GlTexture target, Color colour)
    {
        mDeferredClear = null;
        target.TurnToSpare(mState, Target!);
        var isCopiedAhead = layer.CopiedAhead == (target.Name, layer.Version);
        layer.CopiedAhead = null;
        if (layer.Reach is var (x, y, width, height) && !isCopiedAhead)
            CopyKept(layer, target, x, y, width, height);
        KeptCopiedAhead += isCopiedAhead ? 1 : 0;
        if (!mRestored.Contains((layer, target)))
            mRestored.Add((layer, target));
        mGl.BindFramebuffer(FramebufferTarget.Framebuffer, mFramebuffer = target.Framebuffer);
        if (layer.Reach is not { } reach)
        {
            ClearNow(colour, depth: true);
            return;
        }
        var (wide, high) = (layer.Width, layer.Height);
        var top = reach.Y + reach.Height;
        ReadOnlySpan<PixelArea> around =
        [
            new(0, 0, wide, reach.Y),
            new(0, top, wide, high - top),
            new(0, reach.Y, reach.X, reach.Height),
            new(reach.X + reach.Width, reach.Y, wide - reach.X - reach.Width, reach.Height),
        ];
        foreach (var strip in around)
        {
            if (strip.Width <= 0 || strip.Height <= 0)
                continue;
            mState.SetScissor(strip);
            ClearNow(colour, depth: true);
        }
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

    private static bool HasExtension(GL gl, string name)
    {
        gl.GetInteger(GetPName.NumExtensions, out var count);
        for (var i = 0u; i < count; i++)
        {
            if (gl.GetStringS(StringName.Extensions, i) == name)
                return true;
        }
        return false;
    }

    /// <summary>
    /// The kind of depth that the screen has, so that a target with it draws as the screen would; that of other targets
    /// where the screen's is of a kind that no target has, or its pixels are sampled several times.
    /// </summary>
    private static InternalFormat ScreenDepth(GL gl)
    {
        gl.GetInteger(GetPName.Samples, out var samples);
        int Of(GLEnum attachment, FramebufferAttachmentParameterName property)
        {
            gl.GetFramebufferAttachmentParameter(
                FramebufferTarget.Framebuffer,
                (FramebufferAttachment)attachment,
                property,
                out int value
            );
            return value;
        }
        var colour = (
            Of(GLEnum.BackLeft, FramebufferAttachmentParameterName.RedSize),
            Of(GLEnum.BackLeft, FramebufferAttachmentParameterName.GreenSize),
            Of(GLEnum.BackLeft, FramebufferAttachmentParameterName.BlueSize),
            Of(GLEnum.BackLeft, FramebufferAttachmentParameterName.ComponentType)
        );
        var depth = (
            Of(GLEnum.Depth, FramebufferAttachmentParameterName.DepthSize),
            Of(GLEnum.Depth, FramebufferAttachmentParameterName.ComponentType),
            Of(GLEnum.Stencil, FramebufferAttachmentParameterName.StencilSize)
        );
        return (samples, colour, depth) switch
        {
            (0, (8, 8, 8, (int)GLEnum.UnsignedNormalized), (32, (int)GLEnum.UnsignedNormalized, 0)) =>
                InternalFormat.DepthComponent32,
            _ => InternalFormat.DepthComponent24,
        };
    }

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

    // A placement holds the rows of its matrix to the world.
    private static Matrix4x4 ToClip(in Placement at, in Matrix4x4 viewProjection) => at.ToWorld() * viewProjection;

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

    /// <summary>
    /// Sends the meshes and pictures that the calls draw before the first of them, while the driver has little queued
    /// to finish first (<see cref="GlTexture.SendAhead"/>): a mesh that comes into view, or a picture shown for the
    /// first time, then no longer holds the game amid the frame.
    /// </summary>
    private void SendAhead(DrawQueue queue)
    {
        foreach (ref readonly var call in queue.Calls)
        {
            if (call.Mesh is { } mesh)
                GlGeometry.Of(mState, mesh);
            GlProgram.SendTexturesAhead(mState, call.Material, call.Pass, call.Properties, call.Keywords);
        }
    }

    private void Draw(in DrawCall call, bool invertCulling)
    {
        if (mBehindStill is { } kept && IsBehindStill(kept, call))
        {
            DrawsBehindStill++;
            return;
        }
        if (!GlProgram.Use(mState, call.Material, call.Pass, call.Properties, call.Keywords))
            return;
        mState.Apply(call.Pass.State, call.IsMirrored != invertCulling);
        var geometry = call.Mesh is null ? mStream : GlGeometry.Of(mState, call.Mesh);
        geometry.ReadPlacements(mPlacements, call.FirstPlacement);
        var sent = call.Seen ?? call.Triangles;
        PixelsByDraw?.Begin();
        if (call.Seen is { } seen)
            geometry.Draw(seen, call.PlacementCount, mSeen);
        else
            geometry.Draw(call.Triangles, call.PlacementCount);
        if (
            PixelsByDraw?.End(
                $"{call.Material.Shader?.Name} {call.Material.Name} {call.Mesh?.Name}",
                Target,
                sent.IndexCount / 3 * call.PlacementCount,
                (call.Mesh?.Positions.Length ?? 0) * call.PlacementCount
            ) == 0
        )
        {
            // Only what this block holds is caught by the draw again, so that a draw that is counted by nobody
            // makes no closure.
            var (drawn, drawnTriangles, count) = (geometry, call.Triangles, call.PlacementCount);
            var at = mQueueDrawn is { } queue ? queue.Placements[call.FirstPlacement] : Placement.Identity;
            PixelsByDraw.Explain(
                $"{call.Material.Shader?.Name}|{call.Material.Name}|{call.Mesh?.Name}|tris={call.Triangles.IndexCount / 3}x{count}|at=({at.X.W:F0},{at.Y.W:F0},{at.Z.W:F0})|{call.Pass.State.DepthTest}|{call.Pass.State.Blend}",
                mState,
                call.Pass.State,
                call.IsMirrored != invertCulling,
                () => drawn.Draw(drawnTriangles, count)
            );
        }
        DrawCalls++;
        Triangles += sent.IndexCount / 3 * call.PlacementCount;
    }

    // A software renderer places triangles on this thread and shades them on others, which idle until it is flushed.
    private void StartShading()
    {
        mTrianglesShaded = Triangles;
        if (IsSoftware)
            mGl.Flush();
        ThreadTimeline.Mark("flush");
    }

    private uint FramebufferOf(RenderTexture? texture) =>
        (texture ?? ScreenStandIn) is { } target ? GlTexture.Of(mState, target).Framebuffer : 0;
}
