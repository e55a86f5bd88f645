/*
 * Holds the settings of one blur and carries it out. Blur copies the source into a smaller rented
 * picture, blurs that there and back once per iteration, and draws it to the destination. Reset
 * and Clone let ImageBlur reuse one instance as it fades.
 */
namespace Tidewake.Game.Render;

public class ImageBlurConfig
{
    public const string ShaderName = "Custom/MobileBlur";

    private static readonly ShaderProperty sTint = "_TintColor",
        sResolution = "_ScreenResolution",
        sGrade = "_BrightnessSaturationContrast",
        sSpread = "_BlurParameter";

    /// <summary>The picture is halved so many times before it is blurred.</summary>
    public int DownSample = 1;
    public int BlurIterations = 1;
    public float BlurSize = 1;

    /// <summary>Which pair of the shader's passes blurs.</summary>
    public int BlurPassIdx;
    public Color TintColor = Color.White;

    /// <summary>Brightness, saturation and contrast.</summary>
    public Vector3 BriSatCon = Vector3.One;

    /// <summary>To no blur at all.</summary>
    public void Reset() =>
        (DownSample, BlurIterations, BlurSize, TintColor, BriSatCon) = (1, 1, 0, Color.White, Vector3.One);

    /// <summary>Takes over the other's values.</summary>
    public void Clone(ImageBlurConfig other)
    {
        (DownSample, BlurIterations, BlurPassIdx) = (other.DownSample, other.BlurIterations, other.BlurPassIdx);
        (BlurSize, TintColor, BriSatCon) = (other.BlurSize, other.TintColor, other.BriSatCon);
    }

    public void Blur(RenderTexture source, RenderTexture? destination, Material material)
    {
        // Each step of DownSample halves both sides: at 2, a 960 by 540 source becomes 240 by 135.
        var picture = RenderTexture.Rent(
            source.Width >> DownSample,
            source.Height >> DownSample,
            format: source.Format
        );
        Graphics.Blit(source, picture);
        material.SetColor(sTint, TintColor);
        material.SetVector(sResolution, new Vector4(picture.Width, picture.Height, 0, 0));
        material.SetVector(sGrade, new Vector4(BriSatCon, 0));
        for (var i = 0; i < BlurIterations; i++)
        {
            // The size is divided because a pixel of the reduced picture is 1 << DownSample source
            // pixels wide. With a BlurSize of 3 and a DownSample of 1, three iterations use 1.5,
            // 2.5 and 3.5.
            material.SetFloat(sSpread, BlurSize / (1 << DownSample) + i);
            // The passes come in pairs, so a BlurPassIdx of 1 starts at pass 2.
            PostEffectBase.DrawThereAndBack(picture, material, 2 * BlurPassIdx);
        }
        Graphics.Blit(picture, destination);
        RenderTexture.Return(picture);
    }
}
