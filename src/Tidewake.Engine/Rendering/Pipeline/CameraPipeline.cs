namespace Tidewake.Engine.Rendering;

/// <summary>Takes cameras through culling, callbacks, shadows, drawing and image effects.</summary>
internal static class CameraPipeline
{
    /// <summary>How far behind a triangle's plane the eye must be, as a share of its distance, for the triangle to count as turned away.</summary>
    private const float TurnedAwayMargin = 1e-3f;

    // A mesh is tested triangle by triangle only where that is likely cheaper than what its draw costs the driver.
    private const int MostTrianglesTested = 4096;

    private static readonly ShaderProperty sTime = "_Time";
    private static readonly List<Camera> sCameras = [];
    private static readonly Stack<List<Renderer>> sSpareLists = [];
    private static readonly List<IImageEffect> sNoEffects = [];

    // One serves all: no callback runs between filling a queue and drawing it.
    private static readonly DrawQueue sQueue = new();

    // The kept backdrop that covered the screen in the frame before, whose picture the device holds.
    private static Cover? sLastCover;

    // The cover whose picture the device took last, and what lay beneath it then.
    private static (Cover Cover, int Beneath)? sTaken;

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

    public static void DrawFrame()
    {
        foreach (var renderer in Renderer.Active)
            (renderer as TrailRenderer)?.Advance();
        SortCameras();
        var covered = CoveredCameras();
        var device = Graphics.DrawsFrames ? Graphics.Device : null;
        sBlurred = device is null ? 0 : BlurredCameras();
        if (device != null)
            Texture.UploadChanged(device);
        else
            Texture.LetGoOfStillPicturesUndrawn();
        Shader.Globals.SetFloat(sTime, Time.SinceLevelLoad);
        if (device != null && !sCameras.Exists(FillsScreen))
        {
            device.SetTarget(null, PixelArea.Of(null));
            device.Clear(Color.Black, depth: true);
        }
        for (var i = 0; i < sCameras.Count; i++)
        {
            var camera = sCameras[i];
            if (camera == null)
                continue;
            var showsAsItStood = device != null && ShowsAsItStood(camera);
            camera.IsCovered = (i < covered || showsAsItStood) && camera.TargetTexture == null;
            if (!camera.IsActiveAndEnabled)
                continue;
            if (showsAsItStood)
                ShowAsItStood(device!, camera);
            else
                Render(camera, device != null && !camera.IsCovered);
        }
        if (device != null)
        {
            ShowBeneathBlur();
            Graphics.SetTarget(null, PixelArea.Of(null));
            device.DrawCanvases(null);
        }
        Renderer.SettleVisibility();
        DebugLines.Expire();
        RenderTexture.TrimPool();
    }

    public static void Render(Camera camera, bool drawsPixels)
    {
        var outer = Camera.Current;
        var visible = sSpareLists.TryPop(out var spare) ? spare : [];
        try
        {
            Camera.Current = camera;
            var view = new CameraView(camera.WorldToCamera, camera.Projection);
            Cull(new Frustum(view.ViewProjection), view, camera.CullingMask, visible);
            foreach (var renderer in visible)
            {
                if (renderer.IsActiveAndEnabled)
                    renderer.NotifySeenBy(camera);
            }
            if (drawsPixels && Graphics.Device is { } device)
                Draw(device, camera, view, visible);
        }
        finally
        {
            Camera.Current = outer;
            visible.Clear();
            sSpareLists.Push(visible);
        }
    }

    /// <summary>
    /// Whether a camera shows, in this frame, the picture of its scene that it drew in the frame before, or in the one
    /// before that where the frame between showed it too: when asked (<see cref="Graphics.ShowSceneAsItStood"/>), and
    /// only where that picture is still the camera's alone, unchanged and of its size now, or, under a live blur that
    /// has just come, of its size without one. Two frames in a row may ask, as a click that asks the server for what
    /// its page is built from and the frame after it that builds the page; a third draws the scene as it stands.
    /// </summary>
    private static bool ShowsAsItStood(Camera camera) =>
        Graphics.SceneHeldInFrame == Time.FrameCount
        && camera.IsActiveAndEnabled
        && camera.TargetTexture == null
        && StartsAfresh(camera)
        && camera.Picture is { } picture
        && picture != null
        && (
            camera.PictureFrame == Time.FrameCount - 1
            || camera.PictureFrame == Time.FrameCount - 2 && camera.PictureShownAgainFrame == Time.FrameCount - 1
        )
        && RenderTexture.IsPooled(picture)
        && (
            (picture.Width, picture.Height) == PictureSize(camera, camera.PixelArea, ScaleOf(camera, null))
            || IsBlurred(camera)
                && (picture.Width, picture.Height) == PictureSize(camera, camera.PixelArea, UnblurredScale())
        );

    /// <summary>Culls and tells the renderers as a drawn frame does, then copies the picture that the camera kept onto the screen.</summary>
    private static void ShowAsItStood(IGraphicsDevice device, Camera camera)
    {
        ShowBeneathBlur();
        Render(camera, drawsPixels: false);
        var picture = camera.Picture!;
        camera.PictureShownAgainFrame = Time.FrameCount;
        RenderTexture.Take(picture);
        ApplyEffects(sNoEffects, picture, null, camera.PixelArea);
        Graphics.SetTarget(null, camera.PixelArea);
        device.DrawCanvases(camera);
        if (IsBlurred(camera) && device.KeepsStillDraws && !HoldsStillBeneathBlur(device, picture))
            KeepStillBeneathBlur(device, camera);
    }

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

    private static float UnblurredScale() => Math.Clamp(Graphics.RenderScale, 0.1f, 2f);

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

    private static (int Width, int Height) PictureSize(Camera? camera, PixelArea area, float scale) =>
        ((int)(area.Width * scale), (int)(area.Height * scale));

    public static bool SeesAnything(Camera camera)
    {
        var found = sSpareLists.TryPop(out var spare) ? spare : [];
        var view = new CameraView(camera.WorldToCamera, camera.Projection);
        Cull(new Frustum(view.ViewProjection), view, camera.CullingMask, found);
        var sees = found.Count > 0;
        found.Clear();
        sSpareLists.Push(found);
        foreach (var list in Canvases.DrawLists)
            sees |= list.Mode == CanvasMode.World && (camera.CullingMask >> list.Layer & 1) != 0;
        return sees;
    }

    /// <summary>Finds the renderers inside a frustum, at the levels of detail that a view chooses.</summary>
    public static void Cull(in Frustum frustum, in CameraView view, int layers, List<Renderer> found)
    {
        if (layers == 0)
            return;
        foreach (var renderer in Renderer.Active)
        {
            if (
                (layers >> renderer.SceneObject.Layer & 1) != 0
                && renderer.LodGroup?.Shows(renderer, view) != false
                && renderer.HasGeometry
                && renderer.IsIn(frustum)
            )
                found.Add(renderer);
        }
    }

    /// <summary>
    /// How many of the sorted cameras, from the first, lie under a kept backdrop that covered the whole screen in the
    /// frame before too, at the same quality, and so need not draw on the screen: the device shows the picture that it
    /// took then. A backdrop that comes back over what it covered when the device took its picture, unchanged, stands
    /// from its first frame on that picture.
    /// </summary>
    private static int CoveredCameras()
    {
        var cover = Graphics.DrawsFrames ? FindCover(live: false) : null;
        var isStanding = cover is { } shown && (shown == sLastCover || IsTakenOver(shown));
        sLastCover = cover;
        Graphics.StandingBackdrop = isStanding ? cover!.Value.Backdrop : 0;
        if (!isStanding)
        {
            // The device takes its picture in this frame, of what the cameras draw now.
            if (cover is { } taken)
                sTaken = (taken, Beneath(taken));
            return 0;
        }
        return cover!.Value.Camera is { } camera ? sCameras.IndexOf(camera) : sCameras.Count;
    }

    private static bool IsTakenOver(in Cover cover) =>
        sTaken is { } taken
        && taken.Cover with { List = cover.List } == cover
        && Graphics.Device?.HoldsBackdrop(cover.Backdrop, cover.Radius, cover.Screen) == true
        && taken.Beneath == Beneath(cover);

    /// <summary>
    /// What a picture of the cameras beneath a cover shows, as one number: their views, which renderers they may see
    /// and how those look, and the canvases in the scene. The scene's own motion over time is none of it: the swell, and
    /// the harbour's ship that rocks on it, move in every frame.
    /// </summary>
    private static int Beneath(in Cover cover)
    {
        var beneath = new HashCode();
        var turn = cover.Camera is { } above ? sCameras.IndexOf(above) : sCameras.Count;
        for (var i = 0; i < turn; i++)
        {
            var camera = sCameras[i];
            if (camera == null || !camera.IsActiveAndEnabled || camera.TargetTexture != null)
                continue;
            beneath.Add(camera.InstanceId);
            beneath.Add(camera.WorldToCamera);
            beneath.Add(camera.Projection);
            beneath.Add(camera.PixelArea);
            beneath.Add(camera.CullingMask);
        }
        foreach (var renderer in Renderer.Active)
        {
            if (!renderer.IsActiveAndEnabled)
                continue;
            beneath.Add(renderer.InstanceId);
            foreach (var material in renderer.SharedMaterials)
            {
                beneath.Add(material?.InstanceId);
                beneath.Add(material?.MainTexture?.InstanceId);
                beneath.Add(material?.MainTexture?.Version);
            }
        }
        foreach (var list in Canvases.DrawLists)
            if (list.Mode == CanvasMode.World)
                beneath.Add(list.Version);
        return beneath.ToHashCode();
    }

    /// <summary>The kept backdrop (or the live blur) drawn last among those that stand opaque over the whole screen, if any.</summary>
    private static Cover? FindCover(bool live)
    {
        var screen = PixelArea.Of(null);
        var (found, foundTurn) = ((Cover?)null, -1);
        foreach (var list in Canvases.DrawLists)
        {
            var camera = list.Mode == CanvasMode.Camera ? list.Camera : null;
            if (list.Mode == CanvasMode.World || camera is not null && !DrawsOnWholeScreen(camera, screen))
                continue;
            if (list.Mode == CanvasMode.Camera && camera is null)
                continue;
            var turn = camera is null ? sCameras.Count : sCameras.IndexOf(camera);
            if (turn < foundTurn)
                continue;
            foreach (ref readonly var batch in list.Batches)
            {
                if (
                    batch.Brush is { BackdropBlur: > 0 } brush
                    && (brush.KeptBackdrop == 0) == live
                    && Covers(list, batch, screen)
                )
                    (found, foundTurn) = (
                        new Cover(list, brush.KeptBackdrop, brush.BackdropBlur, screen, camera, LookOfTheScene()),
                        turn
                    );
            }
        }
        return found;
    }

    // What the quality settings make of the scene: a kept picture shows them as they were when it was taken.
    private static SceneLook LookOfTheScene() =>
        new(
            Graphics.RenderScale,
            Graphics.ShadowDistance,
            Graphics.ShadowResolution,
            Graphics.LampLimit,
            Graphics.LodBias,
            Graphics.FinestLod,
            Shader.GlobalMaximumDetail
        );

    // A type of the engine's own rather than a tuple of seven, whose constructor the framework's code over those
    // values held and was compiled as the first page over a backdrop stood.
    private readonly struct SceneLook(
        float renderScale,
        float shadowDistance,
        int shadowResolution,
        int lampLimit,
        float lodBias,
        int finestLod,
        int maximumDetail
    )
    {
        private readonly float mRenderScale = renderScale;
        private readonly float mShadowDistance = shadowDistance;
        private readonly int mShadowResolution = shadowResolution;
        private readonly int mLampLimit = lampLimit;
        private readonly float mLodBias = lodBias;
        private readonly int mFinestLod = finestLod;
        private readonly int mMaximumDetail = maximumDetail;

        public bool IsSameAs(in SceneLook other) =>
            mRenderScale == other.mRenderScale
            && mShadowDistance == other.mShadowDistance
            && mShadowResolution == other.mShadowResolution
            && mLampLimit == other.mLampLimit
            && mLodBias == other.mLodBias
            && mFinestLod == other.mFinestLod
            && mMaximumDetail == other.mMaximumDetail;
    }

    private static bool DrawsOnWholeScreen(Camera camera, PixelArea screen) =>
        camera != null && camera.IsActiveAndEnabled && camera.TargetTexture == null && camera.PixelArea == screen;

    /// <summary>Whether a batch is one opaque upright rectangle over every pixel of the area, unclipped and unshaped.</summary>
    private static bool Covers(CanvasDrawList list, in CanvasBatch batch, PixelArea area)
    {
        const float HalfPixel = 0.5f;
        var (low, high) = (new Vector2(area.X, area.Y), new Vector2(area.X + area.Width, area.Y + area.Height));
        if (batch.IndexCount != 6 || batch.Brush.Shape is not null)
            return false;
        if (batch.Brush.Clip is { } clip && !(Within(clip.Min, low) && Within(high, clip.Max)))
            return false;
        var vertices = list.Vertices;
        var indices = list.Indices.Slice(batch.FirstIndex, 6);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var index in indices)
        {
            if (vertices[index].Color.A != 255)
                return false;
            var point = vertices[index].Position.AsVector2();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        if (!(Within(min, low + new Vector2(HalfPixel)) && Within(high - new Vector2(HalfPixel), max)))
            return false;

        // Each triangle takes three corners, and the two share a diagonal.
        var (first, second) = (0, 0);
        for (var i = 0; i < 6; i++)
        {
            var point = vertices[indices[i]].Position.AsVector2();
            var (isRight, isTop) = (Near(point.X, max.X), Near(point.Y, max.Y));
            if (!(isRight || Near(point.X, min.X)) || !(isTop || Near(point.Y, min.Y)))
                return false;
            var corner = 1 << ((isRight ? 1 : 0) | (isTop ? 2 : 0));
            if (i < 3)
                first |= corner;
            else
                second |= corner;
        }
        return int.PopCount(first) == 3 && int.PopCount(second) == 3 && (first & second) is 0b1001 or 0b0110;

        static bool Near(float a, float b) => MathF.Abs(a - b) < 0.01f;

        // Whether a point lies below and left of another, or on its lines.
        static bool Within(Vector2 point, Vector2 corner) => point.X <= corner.X && point.Y <= corner.Y;
    }

    private static bool StartsAfresh(Camera camera) => camera.Clear is CameraClear.Sky or CameraClear.Color;

    // It hides the skybox down to the horizon, and below that there is only haze.
    private static bool IsSkyDome(Renderer renderer) =>
        renderer.SharedMaterial is { Queue: RenderQueue.LastOpaque } material && material.GetTag("RenderType") == "Sky";

    private static bool FillsScreen(Camera camera) =>
        camera.TargetTexture == null && StartsAfresh(camera) && camera.PixelArea == PixelArea.Of(null);

    // Those that draw into textures go first, since the others may show what they drew. Equals keep their order.
    private static void SortCameras()
    {
        sCameras.Clear();
        foreach (var camera in Camera.Active)
        {
            var place = sCameras.Count;
            while (place > 0 && Turn(sCameras[place - 1]).CompareTo(Turn(camera)) > 0)
                place--;
            sCameras.Insert(place, camera);
        }

        static (bool, float) Turn(Camera camera) => (camera.TargetTexture == null, camera.Depth);
    }

    private static void Draw(IGraphicsDevice device, Camera camera, in CameraView view, List<Renderer> visible)
    {
        var (target, area) = (camera.TargetTexture != null ? camera.TargetTexture : null, camera.PixelArea);
        var effects = Listeners<IImageEffect>.Rent(camera.SceneObject);
        effects.RemoveAll(static effect => !((Component)effect).Enabled || effect.IsIdle);
        if (sBeneathBlur is { } beneath)
        {
            if (target is null && effects.Count == 0 && !StartsAfresh(camera) && DrawsBeneathBlur(camera))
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
                device.DrawCanvases(camera, area);
                Listeners<IImageEffect>.Return(effects);
                return;
            }
            ShowBeneathBlur();
        }
        var scale = ScaleOf(camera, target);
        var format = RenderTextureFormat.Rgba32;
        if (scale == 1 && effects.Count == 0 && target is null && StartsAfresh(camera) && KeepsStill(device, visible))
            format = RenderTextureFormat.Screen;
        var picture =
            effects.Count > 0 || scale != 1 || format == RenderTextureFormat.Screen
                ? RenderTexture.Rent(
                    PictureSize(camera, area, scale).Width,
                    PictureSize(camera, area, scale).Height,
                    hasDepth: true,
                    format
                )
                : null;
        (camera.Picture, camera.PictureFrame) =
            picture is not null && target is null && effects.Count == 0 ? (picture, Time.FrameCount) : (null, -1);

        SunShadows.Prepare(device, sQueue, view, visible.Count > 0 ? camera.CullingMask : 0);
        var grid = picture is null ? area : PixelArea.Of(picture);
        Graphics.SetTarget(picture ?? target, grid);
        if (picture is not null && !StartsAfresh(camera))
            device.CopyFrom(target, area);
        DrawScene(
            device,
            camera,
            view,
            visible,
            grid,
            clearsDepth: camera.Clear != CameraClear.Nothing || picture is not null
        );
        if (picture is not null && target is null && effects.Count == 0 && scale < 1 && DrawsBeneathBlur(camera))
        {
            device.DrawCanvases(camera, area);
            (camera.Picture, camera.PictureFrame, sBeneathBlur) = (null, -1, picture);
            Listeners<IImageEffect>.Return(effects);
            return;
        }
        if (picture is not null)
        {
            ApplyEffects(effects, picture, target, area);
            Graphics.SetTarget(target, area);
        }
        Listeners<IImageEffect>.Return(effects);
        device.DrawCanvases(camera);
        if (format == RenderTextureFormat.Screen)
            KeepStillAheadOfBlur(device, camera, picture!);
    }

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

    /// <summary>Stretches onto the screen what the cameras beneath a live blur drew, if they drew it apart.</summary>
    private static void ShowBeneathBlur()
    {
        if (sBeneathBlur is not { } picture)
            return;
        sBeneathBlur = null;
        ApplyEffects(sNoEffects, picture, null, PixelArea.Of(null));
        Graphics.SetTarget(null, PixelArea.Of(null));
    }

    /// <summary>
    /// Whether the device may copy some of what a view of the screen shows from a frame before, which it does only on
    /// a target of its own. The view is then drawn into one that stands in for the screen, and the screen receives its
    /// colour alone, as at a render scale: the cameras that draw over it clear the depth first.
    /// </summary>
    private static bool KeepsStill(IGraphicsDevice device, List<Renderer> visible)
    {
        if (!device.KeepsStillDraws)
            return false;
        foreach (var renderer in visible)
        {
            if (DrawsStill(renderer))
                return true;
        }
        return false;
    }

    // Only the still draws are kept; what else a renderer draws is queued with them.
    private static bool DrawsStill(Renderer renderer)
    {
        foreach (var material in renderer.SharedMaterials)
        {
            if (material?.GetTag(DrawQueue.StillTag) == DrawQueue.IsStill)
                return true;
        }
        return false;
    }

    private static void DrawScene(
        IGraphicsDevice device,
        Camera camera,
        in CameraView view,
        List<Renderer> visible,
        PixelArea grid,
        bool clearsDepth
    )
    {
        var (sky, background) = SkyAndBackground(camera, visible);
        device.Clear(background, clearsDepth);
        sQueue.Begin(view, grid);
        Enqueue(camera, view, visible, grid, stillOnly: false);
        if (sky is not null)
            sQueue.AddSky(sky);
        if (DebugLines.Any && camera == Camera.Main)
            sQueue.AddStreamed(null, DebugLines.Material);
        sQueue.Finish(camera.Replacement);
        view.Publish();
        Lighting.Publish(view.Position);
        device.Draw(sQueue, Graphics.InvertCulling);
        device.DrawWorldCanvases(camera.CullingMask);
    }

    /// <summary>
    /// The sky that a camera draws behind its scene, and what it clears to: the fog's colour where the scene holds a
    /// sky dome, which stands for the sky, else its own background if it starts afresh.
    /// </summary>
    private static (Material? Sky, Color? Background) SkyAndBackground(Camera camera, List<Renderer> visible)
    {
        var sky =
            camera.Clear == CameraClear.Sky && !camera.IsOrthographic && Lighting.Skybox != null
                ? Lighting.Skybox
                : null;
        if (sky is not null && visible.Exists(IsSkyDome))
            return (null, Lighting.FogColor.WithAlpha(1));
        return (sky, StartsAfresh(camera) && sky is null ? camera.BackgroundColor : null);
    }

    private static void Enqueue(
        Camera camera,
        in CameraView view,
        List<Renderer> visible,
        PixelArea grid,
        bool stillOnly
    )
    {
        foreach (var renderer in visible)
        {
            if (
                renderer.IsActiveAndEnabled
                && renderer.HasGeometry
                && (!stillOnly || DrawsStill(renderer))
                && !(renderer is MeshRenderer { Mesh: { } mesh } shown && FillsNoPixel(shown, mesh, camera, view, grid))
            )
                renderer.Enqueue(sQueue);
        }
    }

    /// <summary>
    /// Whether a mesh would fill no pixel: too small, or too far to one side, to cover the middle of any, turned away
    /// from the view, or, where it opts in and has few enough triangles to test, with no triangle that covers one. A shader
    /// that replaces its own may move its corners, so its triangles are then not tested.
    /// </summary>
    private static bool FillsNoPixel(MeshRenderer shown, Mesh mesh, Camera camera, in CameraView view, PixelArea grid)
    {
        var toWorld = shown.Transform.LocalToWorld;
        return view.MissesEveryPixel(mesh.Bounds, toWorld, grid.Width, grid.Height)
            || IsTurnedAway(shown, mesh, camera, view)
            || (
                shown.IsTestedByItsTriangles
                && MeshRenderer.AreTrianglesTested
                && camera.Replacement is null
                && mesh.Indices.Length <= MostTrianglesTested * 3
                && view.TrianglesMissEveryPixel(mesh, toWorld, grid.Width, grid.Height, ref shown.CoveringTriangle)
            );
    }

    /// <summary>
    /// Whether every triangle of a mesh that opts in shows its back to the view, so that culling would draw none. Only
    /// where that culling is plain: a perspective view, not mirrored, drawn with the mesh's own materials, each of
    /// which culls back faces, and a placement that turns no face inside out. The margin keeps a triangle seen almost
    /// edge on, which rounding may turn either way.
    /// </summary>
    private static bool IsTurnedAway(MeshRenderer shown, Mesh mesh, Camera camera, in CameraView view)
    {
        if (
            !shown.IsLeftOutWhenTurnedAway
            || !view.IsPerspective
            || Graphics.InvertCulling
            || camera.Replacement is not null
        )
            return false;
        foreach (var material in shown.SharedMaterials)
        {
            if (material?.Shader is not { } shader)
                return false;
            foreach (var pass in shader.Passes)
            {
                if (pass.State.Cull != CullMode.Back)
                    return false;
            }
        }
        var toWorld = shown.Transform.LocalToWorld;
        if (toWorld.GetDeterminant() <= 0 || !Matrix4x4.Invert(toWorld, out var toLocal))
            return false;
        var eye = Vector3.Transform(view.Position, toLocal);
        var bounds = mesh.Bounds;
        var margin = TurnedAwayMargin * (Vector3.Distance(eye, bounds.Center) + bounds.Extents.Length() + 1);
        return mesh.ShowsOnlyBacksTo(eye, margin);
    }

    private static void ApplyEffects(
        List<IImageEffect> effects,
        RenderTexture picture,
        RenderTexture? target,
        PixelArea area
    )
    {
        var outer = Graphics.EffectOutput;
        Graphics.EffectOutput = (target, area);
        if (effects.Count == 0)
            Graphics.Blit(picture, target);
        for (var i = 0; i < effects.Count; i++)
        {
            var next = i < effects.Count - 1 ? RenderTexture.Rent(picture.Width, picture.Height) : null;
            try
            {
                effects[i].OnRenderImage(picture, next ?? target);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                Graphics.Blit(picture, next ?? target);
            }
            if (next is null)
                break;
            RenderTexture.Return(picture);
            picture = next;
        }
        RenderTexture.Return(picture);
        Graphics.EffectOutput = outer;
    }

    private readonly record struct Cover(
        CanvasDrawList List,
        int Backdrop,
        float Radius,
        PixelArea Screen,
        Camera? Camera,
        SceneLook Look
    )
    {
        // Field by field: the record's own equality asks the framework's comparers of a pixel area and of the look,
        // whose code, over this engine's types, was compiled as the first page over a backdrop stood.
        public bool Equals(Cover other) =>
            Equals(List, other.List)
            && Backdrop == other.Backdrop
            && Radius.Equals(other.Radius)
            && Screen == other.Screen
            && Equals(Camera, other.Camera)
            && Look.IsSameAs(other.Look);

        public override int GetHashCode() => HashCode.Combine(List, Backdrop, Radius, Screen, Camera);
    }
}
