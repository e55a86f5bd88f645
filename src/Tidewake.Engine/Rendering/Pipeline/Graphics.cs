namespace Tidewake.Engine.Rendering;

/// <summary>The graphics device, the settings that trade looks for speed, blits and read-back.</summary>
public static class Graphics
{
    private static readonly ShaderProperty sMainTexture = "_MainTex",
        sTexelSize = "_MainTex_TexelSize",
        sTargetSize = "_TargetSize";
    private static readonly PropertyBlock sBlitSource = new();
    private static bool sHasJoined;

    /// <summary>Null without a window: cameras then still cull and raise their callbacks.</summary>
    public static IGraphicsDevice? Device
    {
        get;
        set
        {
            if (field != null && value != field)
                Texture.BeforeDeviceGoes();
            field = value;
            JoinFrameLoop();
        }
    }

    /// <summary>While false, frames draw nothing by themselves. Cameras told to render still do.</summary>
    public static bool DrawsFrames { get; set; } = true;

    /// <summary>
    /// The kept backdrop (<see cref="UI.CanvasBrush.KeptBackdrop"/>) that stands over the whole screen this frame as
    /// it did in the frame before, so that the device shows the picture that it kept of it; 0 for none.
    /// </summary>
    public static int StandingBackdrop { get; internal set; }

    /// <summary>The frame in which the cameras show the scene as it stood (<see cref="ShowSceneAsItStood"/>).</summary>
    internal static int SceneHeldInFrame { get; private set; } = -1;

    /// <summary>The scene is drawn at this multiple of the screen's size and fitted to it: below 1 for speed, up to 2 for smooth edges. Canvases stay sharp.</summary>
    public static float RenderScale { get; set; } = 1f;

    /// <summary>How far from a camera the sun casts shadows; 0 for none.</summary>
    public static float ShadowDistance { get; set; }

    public static int ShadowResolution { get; set; } = 1024;

    /// <summary>How many point lights shine at once, up to four.</summary>
    public static int LampLimit { get; set; } = 4;

    /// <summary>Above 1, finer levels of detail are kept for longer.</summary>
    public static float LodBias { get; set; } = 1f;

    public static int FinestLod { get; set; }

    /// <summary>Swaps front and back faces, for a camera whose matrix mirrors the scene.</summary>
    public static bool InvertCulling { get; set; }

    /// <summary>Where on its target the camera whose effects are running belongs.</summary>
    internal static (RenderTexture? Target, PixelArea Area)? EffectOutput { get; set; }

    private static Material CopyMaterial => field ??= new Material("Engine/Copy");

    /// <summary>
    /// In this frame, each camera that draws its scene onto the whole screen through a picture of its own shows the
    /// picture that it drew in the frame before instead of drawing the scene again, and what draws for it alone waits
    /// as under a kept backdrop: for a frame whose own work is heavy, such as one that builds a page over the scene,
    /// where one frame of the scene's motion less cannot be seen.
    /// </summary>
    public static void ShowSceneAsItStood() => SceneHeldInFrame = Time.FrameCount;

    /// <summary>
    /// Makes, while a loading screen stands, the picture into which a camera over the whole screen draws its scene
    /// beneath a blur that shows it live, with its copy on the device, and keeps it until the scene being loaded has
    /// gone: the first page over such a blur made it in the frame of its fade-in, one more of its building frames.
    /// </summary>
    public static void PrepareBlurredScene()
    {
        if (Device is { } device)
            CameraPipeline.PrepareBlurredScene(device);
    }

    /// <summary>Draws a texture over a target (null for the screen), through one pass of a material or by default all of them.</summary>
    public static void Blit(Texture? source, RenderTexture? destination, Material? material = null, int pass = -1)
    {
        if (Device is not { } device)
            return;
        SetTarget(
            destination,
            EffectOutput is var (target, area) && ReferenceEquals(target, destination)
                ? area
                : PixelArea.Of(destination)
        );
        if (material == null && source is RenderTexture rendered)
        {
            device.CopyFrom(rendered, PixelArea.Of(rendered));
            return;
        }
        source ??= Texture.White;
        material = material != null ? material : CopyMaterial;
        sBlitSource.SetTexture(sMainTexture, source);
        sBlitSource.SetVector(
            sTexelSize,
            new Vector4(1f / source.Width, 1f / source.Height, source.Width, source.Height)
        );
        var passes = material.Shader?.Passes ?? [];
        foreach (var chosen in pass < 0 ? passes : passes.AsSpan(pass, 1))
            device.Cover(material, chosen, sBlitSource);
    }

    /// <summary>Copies what was drawn; from the screen (null), at the end of a frame. Without a device the copy is empty.</summary>
    public static Texture ReadPixels(RenderTexture? source, PixelArea? area = null)
    {
        var part = area ?? PixelArea.Of(source);
        var picture = new Texture(part.Width, part.Height);
        Device?.ReadPixels(source, part, picture.Pixels);
        if (source is null)
            picture.MakeOpaque();
        return picture;
    }

    /// <summary>Aims the device, and tells shaders the size of what they draw into.</summary>
    public static void SetTarget(RenderTexture? target, PixelArea area)
    {
        Shader.Globals.SetVector(sTargetSize, new Vector4(area.Width, area.Height, 1f / area.Width, 1f / area.Height));
        Device?.SetTarget(target, area);
    }

    internal static void JoinFrameLoop()
    {
        if (sHasJoined)
            return;
        sHasJoined = true;
        FrameLoop.Add(FramePhase.Draw, CameraPipeline.DrawFrame);
        FrameLoop.Resetting += Reset;
    }

    private static void Reset()
    {
        (RenderScale, ShadowDistance, LampLimit, LodBias, FinestLod, InvertCulling) = (1f, 0f, 4, 1f, 0, false);
        PixelCache.Reset();
    }
}
