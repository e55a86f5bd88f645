using Silk.NET.OpenGL;
using Shader = Tidewake.Engine.Rendering.Shader;
using Texture = Tidewake.Engine.Rendering.Texture;

namespace Tidewake.Desktop.OpenGL;

/// <summary>Draws with the OpenGL 3.3 context that is current on the main thread.</summary>
public sealed partial class GlDevice : IGraphicsDevice
{
    private const int TrianglesPerFlush = 20_000;

    // A picture that no draw has read for half a minute at 30 frames a second belongs to no screen shown: a page closed,
    // or sent ahead for one that was not opened. Those of the pages that the harbour's home opens are read within this
    // of their sending, as the home's entries are clicked one after another.
    private const int FramesUnreadBeforeLettingGo = 900;
    private const int FramesBetweenLooksForUnread = 30;

    // Ten seconds into a scene's being shown, what it has not asked for of the last one's is not needed soon.
    private const int FramesUnusedBeforeLettingGoOfPrograms = 300;
    private const long BytesWorthHandingBack = 4 << 20;
    private static readonly ShaderProperty sViewProjection = "_ViewProjection";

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

    // The depth that the current queue's still draws left on the target, while it is known there.
    private KeptDepth? mBehindStill;
    private Matrix4x4? mViewProjection;
    private bool mHasLetGoOfPictures;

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
        // A picture renewed or whose levels were drawn is copied into its fresh store on the device.
        GlTexture.Software =
            IsSoftware && mCopiesImages
                ? new SoftwareTextures(
                    HasExtension(gl, "GL_ARB_buffer_storage") ? GlUploadRing.Make(gl) : null,
                    HasVersion(gl, 4, 2) || HasExtension(gl, "GL_ARB_texture_storage")
                )
                : null;
        // Levels made in memory go through the ring alone.
        Texture.MakesLevelsAhead = GlTexture.Software?.Ring != null;
    }

    public string Name { get; }
    public bool IsSoftware { get; }

    /// <summary>Counted since the device was made, the canvases' among them.</summary>
    public long DrawCalls { get; internal set; }

    /// <summary>Counted since the device was made, the canvases' among them.</summary>
    public long Triangles { get; internal set; }

    /// <summary>The calls sent to the driver since the device was made, by kind.</summary>
    public GlCallCounts Calls => mState.Calls;

    /// <summary>Textures sent to the device since it was made, whole or in part; targets drawn into send none.</summary>
    public long TextureUploads => mState.Textures.Uploads;

    /// <summary>The bytes of those uploads.</summary>
    public long TextureUploadBytes => mState.Textures.UploadBytes;

    /// <summary>Bytes of vertices, indices and placements sent to the device since it was made, the canvases' among them.</summary>
    public long VertexUploadBytes => GlGeometry.UploadBytes;

    /// <summary>What the device holds of the pictures sent, smaller levels included, for a measurement of memory.</summary>
    public static long PictureBytes => Live?.mState.Textures.Bytes.Pictures ?? 0;

    /// <summary>What the device holds of the targets drawn into, their depth included.</summary>
    public static long TargetBytes => Live?.mState.Textures.Bytes.Targets ?? 0;

    /// <summary>Whether the device holds a linked program of one of the shader's passes.</summary>
    public static bool HoldsProgramOf(Shader shader) => GlProgram.IsLinked(shader);

    /// <summary>What the device holds of a picture or a target, in every store of it; 0 for one that it has no copy of.</summary>
    public static long HeldBytes(Texture texture) => (texture.DeviceCopy as GlTexture)?.HeldBytes ?? 0;

    /// <summary>Whether the levels that the device drew for a picture are still to be copied for its draws.</summary>
    public static bool HasLevelsToMove(Texture texture) => texture.DeviceCopy is GlTexture { HasLevelsToMove: true };

    /// <summary>
    /// Whether the copies made from now on are listed for <see cref="PictureCensus"/>; for a measurement of memory, set
    /// before the first picture is sent.
    /// </summary>
    public static bool CountsPictures { get; set; }

    /// <summary>
    /// The pictures and targets that the device holds, of those made since <see cref="CountsPictures"/> was set: each
    /// with its size, the bytes held, and the frames since a draw last read it.
    /// </summary>
    public static List<(
        string Name,
        int Width,
        int Height,
        long Bytes,
        bool IsTarget,
        int FramesUnread
    )> PictureCensus() => Live?.mState.Textures.Census(GlTexture.FramesEnded) ?? [];

    // The device that the game draws with, whose counts the measurements read.
    private static GlDevice? Live => Graphics.Device as GlDevice;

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

    /// <summary>
    /// Whether the copies of pictures that no draw has read for a while go, where the pictures can be made again. Without,
    /// the device holds every picture that it was sent until the picture goes, which tells what letting go alone changes.
    /// </summary>
    public bool LetsGoOfUnreadPictures { get; set; } = true;

    /// <summary>The looks for unread pictures, counted since the device was made, that let some go.</summary>
    public long PicturesLetGo { get; private set; }

    /// <summary>Textures, meshes and programs that the context holds for assets.</summary>
    public int AssetCopies => GlResource.Alive;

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

    public bool DrawsAlike(Material first, Material second, ShaderPass pass, PropertyBlock? own) =>
        GlProgram.LoadsAlike(mState, first, second, pass, own);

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

    private static bool HasVersion(GL gl, int major, int minor)
    {
        gl.GetInteger(GetPName.MajorVersion, out var hasMajor);
        gl.GetInteger(GetPName.MinorVersion, out var hasMinor);
        return hasMajor > major || hasMajor == major && hasMinor >= minor;
    }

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

    private uint FramebufferOf(RenderTexture? texture) =>
        (texture ?? ScreenStandIn) is { } target ? GlTexture.Of(mState, target).Framebuffer : 0;
}
