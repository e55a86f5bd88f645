/*
 * Feeds the fields to a shader that greys and smears the picture, anew for each frame, so they can
 * be changed at any time. Awake finds the shader and picks the blur keyword from the quality;
 * EnableBlur and DisableBlur then switch that keyword on the material, which is made on first use.
 */
namespace Tidewake.Game.Render;

/// <summary>Drains its camera's picture of colour and smears it outward from a point.</summary>
public class CameraEffectGreyScaleMotionBlur : Component, IImageEffect
{
    private static readonly ShaderProperty sCenterX = "_CenterX",
        sCenterY = "_CenterY",
        sCircle = "_Circle",
        sBlur = "_Blur",
        sColorToGrey = "_ColorToGrey";

    public Shader? SCShader;

    /// <summary>From -1 to 1 across the screen.</summary>
    public float CenterX;
    public float CenterY;

    /// <summary>The larger, the smaller the circle that stays sharp.</summary>
    public float _Eyes = 2;
    public float _Blur;
    public float _ColorToGrey;

    private string BlurStr = "BLUR_OFF";
    private Material? SCMaterial;

    /// <summary>
    /// Both amounts must be 0, as either of them alone still changes the picture.
    /// </summary>
    public bool IsIdle => SCShader == null || (_Blur == 0 && _ColorToGrey == 0);

    private Material Material => SCMaterial ??= new Material(SCShader);

    public void EnableBlur() => Material.EnableKeyword(BlurStr);

    public void DisableBlur() => Material.DisableKeyword(BlurStr);

    public void OnRenderImage(RenderTexture source, RenderTexture? destination)
    {
        Material.SetFloat(sCenterX, CenterX);
        Material.SetFloat(sCenterY, CenterY);
        Material.SetFloat(sCircle, _Eyes);
        Material.SetFloat(sBlur, _Blur);
        Material.SetFloat(sColorToGrey, _ColorToGrey);
        Graphics.Blit(source, destination, Material);
    }

    protected override void Awake() => Init();

    protected override void OnDisable()
    {
        // The keyword set by EnableBlur goes with the material, so it has to be set again after
        // this.
        DestroyImmediate(SCMaterial);
        SCMaterial = null;
    }

    private void Init()
    {
        SCShader ??= Shader.Find("Custom/GreyScaleMotionBlur");
        SCShader?.MaximumDetail = Shader.GlobalMaximumDetail;
        // Read once in Awake, so a later change of quality does not alter the keyword: 2 gives
        // BLUR_OFF, 3 BLUR_NORMAL, 4 and above BLUR_GOOD.
        BlurStr = QualityManager.sInstance.CurrentQuality switch
        {
            < 3 => "BLUR_OFF",
            3 => "BLUR_NORMAL",
            _ => "BLUR_GOOD",
        };
    }
}
