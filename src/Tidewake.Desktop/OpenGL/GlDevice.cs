using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Shader = Tidewake.Engine.Rendering.Shader;
using Texture = Tidewake.Engine.Rendering.Texture;

namespace Tidewake.Desktop.OpenGL;

/// <summary>Draws with the OpenGL 3.3 context that is current on the main thread.</summary>
public sealed class GlDevice : IGraphicsDevice
{
    private const int TrianglesPerFlush = 20_000;

    private static readonly string[] sSoftwareNames = ["llvmpipe", "softpipe", "software", "basic render"];
    private readonly GL mGl;
    private readonly GlState mState;
    private readonly GlGeometry mStream;
    private readonly GlGeometry mQuad;
    private readonly uint mPlacements;
    private readonly CanvasPainter mCanvasPainter;
    private uint mFramebuffer;
    private long mTrianglesShaded;

    // Two, so that a frame's count is read once the frame after it is shown, never waiting for the drawing.
    private readonly uint[] mPixelQueries = new uint[2];
    private int mPixelQuery;
    private bool mIsCountingPixels;
    private bool mHasPixelsToRead;

    internal GlDevice(GL gl)
    {
        (mGl, mState) = (gl, new GlState(gl));
        Name = gl.GetStringS(StringName.Renderer);
        IsSoftware = sSoftwareNames.Any(name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));
        gl.Disable(EnableCap.Dither);
        GlGeometry.SetDefaultInputs(gl);
        (mStream, mQuad, mPlacements) = (new GlGeometry(mState), new GlGeometry(mState), gl.GenBuffer());
        var corners = Primitives.Quad.Positions.Zip(Primitives.Quad.Uvs, (position, uv) =>
            new StreamVertex(position, Color32.White, uv)
        );
        mQuad.Upload<StreamVertex>([.. corners], Primitives.Quad.Indices, StreamLayout);
        mCanvasPainter = new CanvasPainter(this, mState);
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

    /// <summary>
    /// Whether to count the fragments that reach targets, from the next frame on. Counting costs the renderer some
    /// work on every fragment, so it is for measurements only.
    /// </summary>
    public bool CountsPixels { get; set; }

    /// <summary>
    /// Fragments that passed their tests, blended or not, counted while <see cref="CountsPixels"/> is set; blits and
    /// copies are not among them. A frame's count is added as the frame after it ends.
    /// </summary>
    public long PixelsFilled { get; private set; }

    /// <summary>Textures, meshes and programs that the context holds for assets.</summary>
    public int AssetCopies => GlResource.Alive;

    /// <summary>
    /// Shows the frame that was drawn last; set by the window for a software renderer, whose threads shade that
    /// frame's last calls while the game works out the next frame, and called as the next frame first draws on the screen.
    /// </summary>
    internal Action? PendingSwap { get; set; }

    internal RenderTexture? Target { get; private set; }
    internal PixelArea Area { get; private set; }

    private static ReadOnlySpan<VertexSlot> StreamLayout => [VertexSlot.Position, VertexSlot.Color, VertexSlot.Uv];

    public void SetTarget(RenderTexture? target, PixelArea area)
    {
        if (target is null)
            SwapPending();
        var framebuffer = FramebufferOf(target);
        (target?.DeviceCopy as GlTexture)?.MarkDrawnInto();
        mGl.BindFramebuffer(FramebufferTarget.Framebuffer, mFramebuffer = framebuffer);
        mGl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        (Target, Area) = (target, area);
        ClipToArea();
    }

    public void Clear(Color? color, bool depth)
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

    public void Draw(DrawQueue queue, bool invertCulling)
    {
        if (queue.Calls.IsEmpty)
            return;
        mGl.BindBuffer(BufferTargetARB.ArrayBuffer, mPlacements);
        mGl.BufferData(BufferTargetARB.ArrayBuffer, queue.Placements, BufferUsageARB.StreamDraw);
        GlGeometry.UploadBytes += queue.Placements.Length * Unsafe.SizeOf<Placement>();
        if (!queue.Stream.Indices.IsEmpty)
            mStream.Upload(queue.Stream.Vertices, queue.Stream.Indices, StreamLayout);
        var startsWithSea = IsSoftware && !LooksBehindThings(queue);
        if (startsWithSea)
        {
            foreach (ref readonly var call in queue.Calls)
            {
                if (IsSea(call))
                    Draw(call, invertCulling);
            }
            StartShading();
        }
        foreach (ref readonly var call in queue.Calls)
        {
            if (!startsWithSea || !IsSea(call))
                Draw(call, invertCulling);
            if (Triangles - mTrianglesShaded > TrianglesPerFlush)
                StartShading();
        }
        StartShading();
    }

    public void Cover(Material material, ShaderPass pass, PropertyBlock properties)
    {
        if (!GlProgram.Use(mState, material, pass, properties))
            return;
        mState.Apply(pass.State);
        mQuad.Draw(Primitives.Quad.GetSubMesh(0));
        DrawCalls++;
    }

    public void CopyFrom(RenderTexture? source, PixelArea area)
    {
        var isStretched =
            (area.Width, area.Height) != (Area.Width, Area.Height) && source?.Filter != TextureFilter.Point;
        mGl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, FramebufferOf(source));
        mGl.BlitFramebuffer(
            area.X,
            area.Y,
            area.X + area.Width,
            area.Y + area.Height,
            Area.X,
            Area.Y,
            Area.X + Area.Width,
            Area.Y + Area.Height,
            ClearBufferMask.ColorBufferBit,
            isStretched ? BlitFramebufferFilter.Linear : BlitFramebufferFilter.Nearest
        );
        mGl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, mFramebuffer);
    }

    public void DrawWorldCanvases(int layers) => mCanvasPainter.PaintWorld(layers);

    public void DrawCanvases(Camera? camera) => mCanvasPainter.PaintFlat(camera);

    public void ReadPixels(RenderTexture? source, PixelArea area, Span<Color32> pixels)
    {
        mGl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, FramebufferOf(source));
        mGl.ReadPixels(
            area.X,
            area.Y,
            (uint)area.Width,
            (uint)area.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );
        mGl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, mFramebuffer);
    }

    public void Upload(Mesh mesh) => GlGeometry.Of(mState, mesh);

    public void Upload(Texture texture) => GlTexture.Of(mState, texture);

    public bool Download(Texture texture, Span<Color32> pixels) =>
        texture.DeviceCopy is GlTexture copy && copy.Download(mState, pixels);

    public bool HoldsBackdrop(int backdrop, float radius, PixelArea area) =>
        mCanvasPainter.HoldsBackdrop(backdrop, radius, area);

    /// <summary>Compiles a shader's passes with no keyword and with each one; failures are logged. True when all compile.</summary>
    public bool Verify(Shader shader)
    {
        KeywordSet[] choices = [default, .. shader.Keywords.Names.Select(keyword => new KeywordSet().With(keyword))];
        return shader.Passes.All(pass =>
            choices.All(keywords => GlProgram.Of(mState, pass, pass.VariantFor(keywords)) != null)
        );
    }

    internal void ClipToArea() => mState.SetScissor(Area == PixelArea.Of(Target) ? null : Area);

    /// <summary>Shows the frame that waits to be shown, if any.</summary>
    internal void SwapPending()
    {
        if (PendingSwap is not { } swap)
            return;
        PendingSwap = null;
        swap();
    }

    /// <summary>Lets the threads of a software renderer start on what is left of the frame.</summary>
    internal void StartLastShading() => mGl.Flush();

    internal void EndFrame()
    {
        SetTarget(null, PixelArea.Of(null));
        GlResource.DeleteAbandoned(mState);
        CountPixels();
    }

    private void CountPixels()
    {
        var ended = mIsCountingPixels ? mPixelQueries[mPixelQuery] : 0;
        if (ended != 0)
            mGl.EndQuery(QueryTarget.SamplesPassed);
        if (mHasPixelsToRead)
        {
            mGl.GetQueryObject(mPixelQueries[1 - mPixelQuery], QueryObjectParameterName.Result, out long pixels);
            PixelsFilled += pixels;
        }
        // The query just ended is read at the end of the next frame, which counts in the other.
        if (ended != 0)
            mPixelQuery = 1 - mPixelQuery;
        (mHasPixelsToRead, mIsCountingPixels) = (ended != 0, CountsPixels);
        if (!CountsPixels)
            return;
        if (mPixelQueries[mPixelQuery] == 0)
            mPixelQueries[mPixelQuery] = mGl.GenQuery();
        mGl.BeginQuery(QueryTarget.SamplesPassed, mPixelQueries[mPixelQuery]);
    }

    // The sea has most of the pixels and few of the triangles: sent first, it is shaded while the rest is placed.
    private static bool IsSea(in DrawCall call) => call.Material.GetTag("RenderType") == "Water";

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

    private void Draw(in DrawCall call, bool invertCulling)
    {
        if (!GlProgram.Use(mState, call.Material, call.Pass, call.Properties))
            return;
        mState.Apply(call.Pass.State, call.IsMirrored != invertCulling);
        var geometry = call.Mesh is null ? mStream : GlGeometry.Of(mState, call.Mesh);
        geometry.ReadPlacements(mPlacements, call.FirstPlacement);
        geometry.Draw(call.Triangles, call.PlacementCount);
        DrawCalls++;
        Triangles += call.Triangles.IndexCount / 3 * call.PlacementCount;
    }

    // A software renderer places triangles on this thread and shades them on others, which idle until it is flushed.
    private void StartShading()
    {
        mTrianglesShaded = Triangles;
        if (IsSoftware)
            mGl.Flush();
    }

    private uint FramebufferOf(RenderTexture? texture) =>
        texture is null ? 0 : GlTexture.Of(mState, texture).Framebuffer;
}
