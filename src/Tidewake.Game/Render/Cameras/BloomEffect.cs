/*
 * Adds a glow to the camera's picture in OnRenderImage: it shrinks the picture into a rented
 * texture with the reduce pass, blurs that there and back, then combines it with the source.
 * CheckResources runs first in each call and supplies the shader and material; without them the
 * picture is copied through unchanged. BloomConfig sets the values through UpdateConfig and uses
 * LowestQuality to switch the effect on or off.
 */
namespace Tidewake.Game.Render;

/// <summary>Lets the brightest parts of the picture glow.</summary>
public class BloomEffect : PostEffectBase, IImageEffect
{
    public const int LowestQuality = 5;
    /// <summary>
    /// The pass numbers follow the order of the passes in the shader and must change with it.
    /// </summary>
    private const int CombinePass = 0;
    private const int ReducePass = 1;
    private const int StandardBlurPass = 2;
    private const int SgxBlurPass = 4;

    private static readonly ShaderProperty sParameter = "_Parameter",
        sBloom = "_Bloom";

    public float threshhold = 0.25f;
    public float intensity = 0.75f;
    public float blurSize = 1;
    public Resolution resolution;
    public int blurIterations = 1;
    public BlurType blurType;
    public Shader? fastBloomShader;

    private Material? fastBloomMaterial;

    /// <summary>
    /// BloomConfig hands over its own Resolution as an int, so the two enums must keep the same
    /// order.
    /// </summary>
    public enum Resolution
    {
        Low,
        High,
    }

    public enum BlurType
    {
        Standard,
        Sgx,
    }

    /// <summary>A configured bloom blurs once, however many iterations are asked for.</summary>
    public void UpdateConfig(float thres, float inten, float blur, int res, int iterations, int type)
    {
        (threshhold, intensity, blurSize) = (thres, inten, blur);
        (resolution, blurIterations, blurType) = ((Resolution)res, 1, (BlurType)type);
    }

    public void OnRenderImage(RenderTexture source, RenderTexture? destination)
    {
        if (!CheckResources() || fastBloomMaterial is not { } material)
        {
            Graphics.Blit(source, destination);
            return;
        }
        // With blurSize 1, a 1920 by 1080 picture gives a glow of 480 by 270 and a spread of 0.5
        // at Low, 960 by 540 and 1 at High.
        var (spread, divisor) = resolution == Resolution.Low ? (blurSize / 2, 4) : (blurSize, 2);
        var glow = RenderTexture.Rent(source.Width / divisor, source.Height / divisor, format: source.Format);
        source.Filter = TextureFilter.Bilinear;
        material.SetVector(sParameter, new Vector4(spread, 0, threshhold, intensity));
        Graphics.Blit(source, glow, material, ReducePass);
        for (var i = 0; i < blurIterations; i++)
        {
            // Each further round widens the spread by 1.
            material.SetVector(sParameter, new Vector4(spread + i, 0, threshhold, intensity));
            DrawThereAndBack(glow, material, blurType == BlurType.Standard ? StandardBlurPass : SgxBlurPass);
        }
        material.SetTexture(sBloom, glow);
        Graphics.Blit(source, destination, material, CombinePass);
        RenderTexture.Return(glow);
    }

    protected override bool CheckResources()
    {
        CheckSupport();
        fastBloomShader ??= Shader.Find("Hidden/Bloom");
        fastBloomMaterial = CheckShaderAndCreateMaterial(fastBloomShader, fastBloomMaterial);
        if (!isSupported)
            ReportAutoDisable();
        return isSupported;
    }

    protected override void CheckQualitySetting() => Enabled = QualityManager.sInstance.CurrentQuality >= LowestQuality;

    protected override void OnDisable()
    {
        DestroyImmediate(fastBloomMaterial);
        // Cleared so that CheckResources does not pass on a destroyed material when the effect is
        // enabled again.
        fastBloomMaterial = null;
    }
}
