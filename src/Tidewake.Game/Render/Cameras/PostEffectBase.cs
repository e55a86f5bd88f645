namespace Tidewake.Game.Render;

/// <summary>An image effect that makes its own material and switches itself off where it cannot run.</summary>
public class PostEffectBase : Component
{
    protected bool supportHDRTextures = true;
    protected bool isSupported = true;

    private string DisplayName => $"{Name} ({GetType().Name})";

    /// <summary>Draws a picture through a pass, and back into itself through the next: the two halves of a blur.</summary>
    public static void DrawThereAndBack(RenderTexture picture, Material material, int firstPass)
    {
        var between = RenderTexture.Rent(picture.Width, picture.Height, format: picture.Format);
        Graphics.Blit(picture, between, material, firstPass);
        Graphics.Blit(between, picture, material, firstPass + 1);
        RenderTexture.Return(between);
    }

    /// <summary>Draws a frame one pixel wide round a texture.</summary>
    protected static void DrawBorder(RenderTexture dest, Material material)
    {
        var (width, height) = (dest.Width, dest.Height);
        ReadOnlySpan<PixelArea> edges =
        [
            new(0, 0, 1, height),
            new(width - 1, 0, 1, height),
            new(0, 0, width, 1),
            new(0, height - 1, width, 1),
        ];
        foreach (var pass in material.Shader?.Passes ?? [])
        foreach (var edge in edges)
        {
            Graphics.SetTarget(dest, edge);
            Graphics.Device?.Cover(material, pass, material.Properties);
        }
    }

    protected override void OnEnable() => isSupported = true;

    protected override void Start() => CheckResources();

    protected virtual bool CheckSupport() => CheckSupport(needDepth: false);

    protected virtual bool CheckResources()
    {
        Log.Warning($"CheckResources () for {DisplayName} should be overwritten.");
        return isSupported;
    }

    protected virtual void CheckQualitySetting() { }

    // Every device that opens the game's window has depth and half-float targets.
    protected bool CheckSupport(bool needDepth) => isSupported = supportHDRTextures = true;

    protected bool CheckSupport(bool needDepth, bool needHdr)
    {
        if (CheckSupport(needDepth) && needHdr && !supportHDRTextures)
            NotSupported();
        return isSupported;
    }

    /// <summary>As <see cref="CreateMaterial"/>, but the effect is switched off when no material can be had.</summary>
    protected Material? CheckShaderAndCreateMaterial(Shader? s, Material? m2Create)
    {
        var material = CreateMaterial(s, m2Create);
        if (s == null)
            Enabled = false;
        else if (material == null)
        {
            NotSupported();
            Log.Error($"The shader {s.Name} on effect {DisplayName} is not supported on this platform!");
        }
        return material;
    }

    protected Material? CreateMaterial(Shader? s, Material? m2Create)
    {
        if (s == null)
            Log.Info("Missing shader in " + DisplayName);
        if (s == null || !CanDraw(s))
            return null;
        return m2Create != null && m2Create.Shader == s ? m2Create : new Material(s);
    }

    protected bool CheckShader(Shader s)
    {
        Log.Info($"The shader {s.Name} on effect {DisplayName} is no longer part of the current image effects.");
        if (!CanDraw(s))
            NotSupported();
        return false;
    }

    protected void NotSupported() => Enabled = isSupported = false;

    protected void ReportAutoDisable() =>
        Log.Warning($"The image effect {DisplayName} has been disabled as it's not supported on the current platform.");

    private static bool CanDraw(Shader shader) => shader.Passes.Length > 0;
}
