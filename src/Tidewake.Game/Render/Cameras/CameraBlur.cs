/*
 * Passes its camera's picture through ImageBlurConfig.Blur with the values of the public fields,
 * or copies it when there is no blur. With StopRender set, the first frame is copied into
 * onceRenderTexture and later frames are drawn from that copy, blurred or not. Start finds the
 * shader, and OnDisable gives up the copy and the material.
 */
namespace Tidewake.Game.Render;

/// <summary>Blurs or freezes its camera's picture.</summary>
public class CameraBlur : Component, IImageEffect
{
    public Shader? SCShader;

    /// <summary>The picture is halved so many times before it is blurred.</summary>
    public int DownSample = 1;
    public int BlurIterations = 1;

    /// <summary>0 or less for no blur.</summary>
    public float BlurSize = 1;
    public Color TintColor = Color.White;

    /// <summary>Keeps showing the first frame drawn after it was set.</summary>
    public bool StopRender;

    private readonly ImageBlurConfig mConfig = new();
    private Material? SCMaterial;
    private RenderTexture? onceRenderTexture;

    public Material material => SCMaterial ??= new Material(SCShader);

    /// <summary>
    /// A frozen picture still has to be drawn when the blur is 0.
    /// </summary>
    public bool IsIdle => !StopRender && BlurSize <= 0;

    public void OnRenderImage(RenderTexture source, RenderTexture? destination)
    {
        // The copy is kept unblurred and blurred anew in each frame, so the blur can still change
        // while the picture is frozen.
        if (StopRender && onceRenderTexture is not null)
            source = onceRenderTexture;
        else if (StopRender)
            Graphics.Blit(source, onceRenderTexture = RenderTexture.Rent(source.Width, source.Height));

        if (SCShader == null || BlurSize <= 0)
        {
            Graphics.Blit(source, destination);
            return;
        }
        (mConfig.DownSample, mConfig.BlurIterations) = (DownSample, BlurIterations);
        (mConfig.BlurSize, mConfig.TintColor) = (BlurSize, TintColor);
        mConfig.Blur(source, destination, material);
    }

    protected override void Start()
    {
        SCShader = Shader.Find(ImageBlurConfig.ShaderName);
        // Without the shader the whole component goes off, freezing included.
        if (SCShader == null)
            Enabled = false;
    }

    protected override void OnDisable()
    {
        RenderTexture.Return(onceRenderTexture);
        DestroyImmediate(SCMaterial);
        (onceRenderTexture, SCMaterial) = (null, null);
    }
}
