namespace Tidewake.Engine.Rendering;

// Beneath a live blur over the whole screen the scene is drawn at the blur's smaller size, into a picture made
// ahead, and its still draws are kept for that picture too.
internal static partial class CameraPipeline
{
    /// <summary>
    /// The scale, as a share of the render scale at most, of a scene that a live blur over the whole screen shows:
    /// the blur reads it at a quarter of the screen's size, so a picture of that size gives it as much, and its colour
    /// covers most of it.
    /// </summary>
    private const float BlurredSceneScale = 0.25f;

    // How many of the sorted cameras, from the first, lie under a live blur over the whole screen this frame.
    private static int sBlurred;

    // Beneath a live blur, the picture that the first camera drew its scene into at the blurred scene's size: its
    // canvases, and the cameras after it beneath the blur, draw over it there, since the blur reads all of them at a
    // quarter of the screen's size. It is stretched onto the screen before anything else draws there.
    private static RenderTexture? sBeneathBlur;

    // The picture made ahead, while the scene loaded, for a camera over the whole screen beneath a live blur.
    private static RenderTexture? sBlurredScene;

    // Whether the picture beneath a live blur holds already what the picture shown here kept when it was drawn, as
    // the harbour's frames keep it ahead: then culling and describing the scene for it again would find it held.
    private static bool HoldsStillBeneathBlur(IGraphicsDevice device, RenderTexture shown) =>
        sBlurredScene is { } beneath && beneath != null && device.HoldsStillAheadFrom(shown, beneath);

    /// <summary>
    /// Beneath a live blur that has just come, the camera draws its scene from the next frame on into a picture of
    /// the blur's smaller size, whose still draws are kept apart from those of its picture at the screen's size: they
    /// are kept here, in the frame that shows the scene as it stood, so that the next one copies them, unless a frame
    /// before kept them already into the given picture (<see cref="KeepStillAheadOfBlur"/>). Drawn and kept
    /// in the blur's first frames instead, the shore and the town took ~50 calls and ~27k triangles more in each of
    /// two frames of the first box over a live blur.
    /// </summary>
    private static void KeepStillBeneathBlur(IGraphicsDevice device, Camera camera, RenderTexture? picture = null)
    {
        var visible = sSpareLists.TryPop(out var spare) ? spare : [];
        var outer = Camera.Current;
        var (width, height) = PictureSize(camera, camera.PixelArea, Math.Min(UnblurredScale(), BlurredSceneScale));
        if (picture is not null)
            RenderTexture.Take(picture);
        else
            picture = RenderTexture.Rent(width, height, hasDepth: true);
        try
        {
            Camera.Current = camera;
            var view = new CameraView(camera.WorldToCamera, camera.Projection);
            Cull(new Frustum(view.ViewProjection), view, camera.CullingMask, visible);
            if (SkyAndBackground(camera, visible).Background is not { } clearedWith || !KeepsStill(device, visible))
                return;
            var grid = PixelArea.Of(picture);
            Graphics.SetTarget(picture, grid);
            sQueue.Begin(view, grid);
            Enqueue(camera, view, visible, grid, stillOnly: true);
            sQueue.Finish(camera.Replacement);
            view.Publish();
            Lighting.Publish(view.Position);
            device.KeepStillAhead(sQueue, Graphics.InvertCulling, clearedWith);
        }
        finally
        {
            Camera.Current = outer;
            Graphics.SetTarget(null, camera.PixelArea);
            RenderTexture.Return(picture);
            visible.Clear();
            sSpareLists.Push(visible);
        }
    }

    /// <summary>The picture that a camera over the whole screen draws into beneath a live blur, made with its copy on the device.</summary>
    public static void PrepareBlurredScene(IGraphicsDevice device)
    {
        var screen = PixelArea.Of(null);
        var (width, height) = PictureSize(null, screen, Math.Min(UnblurredScale(), BlurredSceneScale));
        var picture = RenderTexture.KeepSpare(width, height, hasDepth: true);
        sBlurredScene = picture;
        device.SetTarget(picture, PixelArea.Of(picture));
        // The canvases beneath the blur are drawn over it too, with programs that a software renderer makes anew for
        // that kind of target at their first draw there: the first live blur's frame held its driver ~30-60 ms.
        foreach (var camera in Camera.Active)
        {
            if (camera.TargetTexture == null && !BlursWhatIsBehind(camera))
                device.DrawCanvases(camera, screen);
        }
        device.Clear(Color.Clear, depth: true);
        // Beneath the blur the scene's picture is copied onto the screen stretched, which a software renderer does
        // with a program of its own, made at the first copy: the first live blur's frame held its driver ~45 ms.
        device.PrepareCopyOntoScreen(picture);
        // The harbour's shore and town are kept for it in the click of the first box over a live blur: the layer's
        // names, made there, waited for the driver to take every call before them (4-5 ms of that frame).
        device.PrepareKeptStill(picture);
        Graphics.SetTarget(null, screen);
    }

    private static float ScaleOf(Camera camera, RenderTexture? target) =>
        target is not null || !StartsAfresh(camera) ? 1f
        : IsBlurred(camera) ? Math.Min(UnblurredScale(), BlurredSceneScale)
        : UnblurredScale();

    // The render scale is held within these, however it is set.
    private const float LeastRenderScale = 0.1f;
    private const float MostRenderScale = 2f;

    private static float UnblurredScale() => Math.Clamp(Graphics.RenderScale, LeastRenderScale, MostRenderScale);

    private static bool IsBlurred(Camera camera)
    {
        var turn = sCameras.IndexOf(camera);
        return turn >= 0 && turn < sBlurred;
    }

    /// <summary>
    /// How many of the sorted cameras, from the first, lie under a blur that stands opaque over the whole screen and
    /// shows the scene live, so that what they draw is seen only blurred.
    /// </summary>
    private static int BlurredCameras() =>
        FindCover(live: true) is { } cover
            ? cover.Camera is { } camera
                ? sCameras.IndexOf(camera)
                : sCameras.Count
            : 0;

    /// <summary>
    /// A frame that has just kept its scene's still draws at the screen's size keeps them for the picture beneath a
    /// live blur too, where one is made ahead, so that the first box over such a blur finds them held: kept in that
    /// box's click instead, the shore and the town took ~50 calls and ~25k triangles more there.
    /// </summary>
    private static void KeepStillAheadOfBlur(IGraphicsDevice device, Camera camera, RenderTexture drawn)
    {
        if (
            sBlurred == 0
            && sBlurredScene is { } beneath
            && beneath != null
            && RenderTexture.IsPooled(beneath)
            && camera.PixelArea == PixelArea.Of(null)
            && device.KeepsStillAheadFrom(drawn, beneath)
        )
            KeepStillBeneathBlur(device, camera, beneath);
    }

    /// <summary>
    /// Whether a camera over the whole screen lies beneath a live blur and none of its canvases blurs what lies behind
    /// it, so that they may be drawn over the scene's picture at its size.
    /// </summary>
    private static bool DrawsBeneathBlur(Camera camera) =>
        IsBlurred(camera) && camera.PixelArea == PixelArea.Of(null) && !BlursWhatIsBehind(camera);

    // Whether one of a camera's canvases shows what lies behind it blurred, which it reads from where it is drawn.
    private static bool BlursWhatIsBehind(Camera camera)
    {
        foreach (var list in Canvases.DrawLists)
        {
            if (list.Mode != CanvasMode.Camera || list.Camera != camera)
                continue;
            foreach (ref readonly var batch in list.Batches)
            {
                if (batch.Brush.BackdropBlur > 0)
                    return true;
            }
        }
        return false;
    }

    // A camera that draws over the scene beneath a live blur draws into the scene's picture at its size, canvases and all.
    private static void DrawOverBeneathBlur(
        IGraphicsDevice device,
        Camera camera,
        in CameraView view,
        List<Renderer> visible,
        RenderTexture beneath
    )
    {
        SunShadows.Prepare(device, sQueue, view, visible.Count > 0 ? camera.CullingMask : 0);
        Graphics.SetTarget(beneath, PixelArea.Of(beneath));
        DrawScene(
            device,
            camera,
            view,
            visible,
            PixelArea.Of(beneath),
            clearsDepth: camera.Clear != CameraClear.Nothing
        );
        device.DrawCanvases(camera, camera.PixelArea);
    }

    /// <summary>Stretches onto the screen what the cameras beneath a live blur drew, if they drew it apart.</summary>
    private static void ShowBeneathBlur()
    {
        if (sBeneathBlur is not { } picture)
            return;
        sBeneathBlur = null;
        ApplyEffects(sNoEffects, picture, null, PixelArea.Of(null));
        Graphics.SetTarget(null, PixelArea.Of(null));
    }
}
