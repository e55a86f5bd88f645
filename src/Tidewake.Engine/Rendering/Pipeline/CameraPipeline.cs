namespace Tidewake.Engine.Rendering;

/// <summary>Takes cameras through culling, callbacks, shadows, drawing and image effects.</summary>
internal static class CameraPipeline
{
    private static readonly ShaderProperty sTime = "_Time";
    private static readonly List<Camera> sCameras = [];
    private static readonly Stack<List<Renderer>> sSpareLists = [];

    // One serves all: no callback runs between filling a queue and drawing it.
    private static readonly DrawQueue sQueue = new();

    public static void DrawFrame()
    {
        foreach (var renderer in Renderer.Active)
            (renderer as TrailRenderer)?.Advance();
        SortCameras();
        var device = Graphics.DrawsFrames ? Graphics.Device : null;
        if (device != null)
            Texture.UploadChanged(device);
        Shader.Globals.SetFloat(sTime, Time.SinceLevelLoad);
        if (device != null && !sCameras.Exists(FillsScreen))
        {
            device.SetTarget(null, PixelArea.Of(null));
            device.Clear(Color.Black, depth: true);
        }
        foreach (var camera in sCameras)
        {
            if (camera != null && camera.IsActiveAndEnabled)
                Render(camera, device != null);
        }
        if (device != null)
        {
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
        var scale = target is null && StartsAfresh(camera) ? Math.Clamp(Graphics.RenderScale, 0.1f, 2f) : 1f;
        var picture =
            effects.Count > 0 || scale != 1
                ? RenderTexture.Rent((int)(area.Width * scale), (int)(area.Height * scale), hasDepth: true)
                : null;

        SunShadows.Prepare(device, sQueue, view, visible.Count > 0 ? camera.CullingMask : 0);
        Graphics.SetTarget(picture ?? target, picture is null ? area : PixelArea.Of(picture));
        if (picture is not null && !StartsAfresh(camera))
            device.CopyFrom(target, area);
        DrawScene(
            device,
            camera,
            view,
            visible,
            clearsDepth: camera.Clear != CameraClear.Nothing || picture is not null
        );
        if (picture is not null)
        {
            ApplyEffects(effects, picture, target, area);
            Graphics.SetTarget(target, area);
        }
        Listeners<IImageEffect>.Return(effects);
        device.DrawCanvases(camera);
    }

    private static void DrawScene(
        IGraphicsDevice device,
        Camera camera,
        in CameraView view,
        List<Renderer> visible,
        bool clearsDepth
    )
    {
        var sky =
            camera.Clear == CameraClear.Sky && !camera.IsOrthographic && Lighting.Skybox != null
                ? Lighting.Skybox
                : null;
        Color? background = StartsAfresh(camera) && sky is null ? camera.BackgroundColor : null;
        if (sky is not null && visible.Exists(IsSkyDome))
            (sky, background) = (null, Lighting.FogColor.WithAlpha(1));
        device.Clear(background, clearsDepth);
        sQueue.Begin(view);
        foreach (var renderer in visible)
        {
            if (renderer.IsActiveAndEnabled && renderer.HasGeometry)
                renderer.Enqueue(sQueue);
        }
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
