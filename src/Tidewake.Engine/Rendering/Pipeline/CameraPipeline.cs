namespace Tidewake.Engine.Rendering;

/// <summary>Takes cameras through culling, callbacks, shadows, drawing and image effects.</summary>
internal static partial class CameraPipeline
{
    private static readonly ShaderProperty sTime = "_Time";
    private static readonly List<Camera> sCameras = [];
    private static readonly Stack<List<Renderer>> sSpareLists = [];
    private static readonly List<IImageEffect> sNoEffects = [];

    // One serves all: no callback runs between filling a queue and drawing it.
    private static readonly DrawQueue sQueue = new();

    // Numbers each cull, so that a level-of-detail group tests its reach once against each frustum.
    private static int sCulls;

    public static void DrawFrame()
    {
        foreach (var trail in TrailRenderer.ActiveTrails)
            trail.Advance();
        SortCameras();
        var covered = CoveredCameras();
        var device = Graphics.DrawsFrames ? Graphics.Device : null;
        sBlurred = device is null ? 0 : BlurredCameras();
        if (device != null)
            Texture.UploadChanged(device);
        else
            PixelCache.KeepToBudget();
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
        var cull = ++sCulls;
        // The group first, from the list beside the renderers: some two in five are a level of detail not shown, and
        // the renderer is then never read. Then its own fields: a particle system with no particle is left out before
        // the object that holds the layer is read.
        var active = Renderer.Active;
        var keys = Renderer.CullKeys;
        for (var i = 0; i < keys.Length; i++)
        {
            var (group, levels) = keys[i];
            var sight = group?.Sees(levels, view, frustum, cull) ?? LodGroup.Sight.Partly;
            if (sight == LodGroup.Sight.None)
                continue;
            var renderer = active[i];
            if (
                renderer.HasGeometry
                && (layers >> renderer.SceneObject.Layer & 1) != 0
                && (
                    sight == LodGroup.Sight.Wholly && renderer is not MeshRenderer { SunFlareReach: > 0 }
                    || renderer.IsIn(frustum)
                )
            )
                found.Add(renderer);
        }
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
                DrawOverBeneathBlur(device, camera, view, visible, beneath);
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
}
