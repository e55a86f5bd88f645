/*
 * Fades a blurred picture in over the camera's and out again. CameraBlurFadeIn renders the camera
 * into mSourceTexture, then BlurFadeIn moves mCurrentConfig toward the settings for the quality,
 * blurring into mBluredTempTexture at each step and showing that on the image while the camera is
 * off. CameraBlurFadeOut goes back to no blur and then turns the camera on again. At HIGH quality,
 * Update renders the camera afresh each frame while it is off. Both fades start from
 * mCurrentConfig as it stands, so one can take over from the other midway.
 */
namespace Tidewake.Game.Render;

/// <summary>Shows a blurred picture of the scene in place of its camera: a still, except at the highest quality.</summary>
public class ImageBlur : Component
{
    /// <summary>By default the image on its own object.</summary>
    public RawImage Texture = null!;

    /// <summary>By default the main camera.</summary>
    public Camera? TargetCamera;
    public ImageBlurQuality CurrentQuality = ImageBlurQuality.HIGH;

    /// <summary>The length of the next fade, in seconds; 0 once it has begun.</summary>
    public float FadeTime = 0.3f;

    /// <summary>One for each <see cref="ImageBlurQuality"/>.</summary>
    public ImageBlurConfig[] Configs =
    [
        new() { BlurSize = 0 },
        new() { DownSample = 2, BlurSize = 2 },
        new()
        {
            DownSample = 2,
            BlurIterations = 2,
            BlurSize = 3,
        },
        new() { BlurIterations = 3, BlurSize = 3 },
    ];

    public Shader? SCShader;

    /// <summary>
    /// The values last drawn, rewritten during a fade; the entries of Configs are copied into it
    /// and stay as they are.
    /// </summary>
    private readonly ImageBlurConfig mCurrentConfig = new();
    private Material? SCMaterial;
    private RenderTexture? mSourceTexture;
    private RenderTexture? mBluredTempTexture;
    private Tween? mFadeInTweener;
    private Tween? mFadeOutTweener;

    public void CameraBlurFadeIn(float fadeTime)
    {
        (CurrentQuality, FadeTime) = (GetQualityByQualitySetting(), fadeTime);
        if (TargetCamera == null)
            return;
        Capture(TargetCamera);
        BlurFadeIn();
    }

    public void CameraBlurFadeOut(float fadeTime)
    {
        FadeTime = fadeTime;
        if (TargetCamera == null)
            return;
        // The camera returns when the blur has gone. It is checked again because it may have been
        // destroyed during the fade.
        BlurFadeOut(() =>
        {
            (Texture.Texture, Texture.Enabled) = (null, false);
            if (TargetCamera != null)
                TargetCamera.Enabled = true;
        });
    }

    protected override void Awake() => Init();

    protected override void Start()
    {
        SCShader = Shader.Find(ImageBlurConfig.ShaderName);
        CurrentQuality = GetQualityByQualitySetting();
    }

    protected override void Update()
    {
        // Below HIGH the picture stays a still. An enabled camera means that the image does not
        // stand in for it, so there is nothing to refresh.
        if (CurrentQuality < ImageBlurQuality.HIGH || FadeTime > 0 || TargetCamera == null || TargetCamera.Enabled)
            return;
        Capture(TargetCamera);
        BlurImageWithCurrentConfig();
    }

    protected override void OnDestroy() => Release();

    protected static ImageBlurQuality GetQualityByQualitySetting() =>
        QualityManager.sInstance.CurrentQuality switch
        {
            <= 1 => ImageBlurQuality.NONE,
            2 => ImageBlurQuality.LOW,
            <= 4 => ImageBlurQuality.MID,
            _ => ImageBlurQuality.HIGH,
        };

    protected ImageBlurConfig GetCurrentQualityConfig() =>
        Configs[Math.Min((int)CurrentQuality, (int)ImageBlurQuality.HIGH)];

    /// <summary>
    /// Needs a picture in mSourceTexture, so Capture has to come first.
    /// </summary>
    protected void BlurImageWithCurrentConfig()
    {
        SCMaterial ??= new Material(Shader.Find(ImageBlurConfig.ShaderName));
        mCurrentConfig.Blur(mSourceTexture!, mBluredTempTexture, SCMaterial);
        Texture.Texture = mBluredTempTexture;
    }

    protected void BlurFadeIn(Action? onComplete = null)
    {
        var (start, target) = (Snapshot(), GetCurrentQualityConfig());
        // A fade out left running would write to mCurrentConfig as well and turn the camera on at
        // its end.
        mFadeOutTweener?.Kill();
        mFadeOutTweener = null;
        if (FadeTime > 0)
        {
            mFadeInTweener = Fade(Step, () =>
            {
                mFadeInTweener = null;
                onComplete?.Invoke();
            });
        }
        else
        {
            mCurrentConfig.Clone(target);
            StandInForCamera();
            BlurImageWithCurrentConfig();
            onComplete?.Invoke();
        }
        // The tween has been given its length by now; 0 lets Update refresh the picture.
        FadeTime = 0;

        void Step(float t)
        {
            // After a full fade out the image holds no picture, so the camera stays on through the
            // first step, until a blurred one has been drawn.
            if (Texture.Texture == mBluredTempTexture)
                StandInForCamera();
            // Sets DownSample, BlurIterations and BlurPassIdx to the target's at once; DrawBetween
            // then replaces the other values with ones in between, so it must come second.
            mCurrentConfig.Clone(target);
            DrawBetween(start, target, t);
        }
    }

    protected void BlurFadeOut(Action? onComplete = null)
    {
        var (start, target) = (Snapshot(), new ImageBlurConfig());
        // A new config has a BlurSize of 1; Reset makes it 0.
        target.Reset();
        mFadeInTweener?.Kill();
        mFadeInTweener = null;
        if (FadeTime > 0)
        {
            mFadeOutTweener = Fade(Step, () =>
            {
                mFadeOutTweener = null;
                mCurrentConfig.Reset();
                onComplete?.Invoke();
            });
        }
        else
        {
            mCurrentConfig.Clone(target);
            BlurImageWithCurrentConfig();
            onComplete?.Invoke();
        }
        FadeTime = 0;

        void Step(float t)
        {
            // From 3 iterations, a t of 0, 0.5 and 1 gives 3, 2 and 1. DownSample is rounded down
            // instead: from 2 it falls to 1 as soon as t leaves 0.
            mCurrentConfig.BlurIterations = Maths.CeilToInt((1 - t) * (start.BlurIterations - 1)) + 1;
            mCurrentConfig.DownSample = (int)((1 - t) * (start.DownSample - 1)) + 1;
            DrawBetween(start, target, t);
        }
    }

    private static void CreateRT(ref RenderTexture? texture)
    {
        Destroy(texture);
        // Half the screen each way, as measured in Awake.
        texture = new RenderTexture(Screen.Width / 2, Screen.Height / 2, hasDepth: true);
    }

    private void Init()
    {
        CreateRT(ref mSourceTexture);
        CreateRT(ref mBluredTempTexture);
        if (Texture == null)
            Texture = GetComponent<RawImage>()!;
        Texture.Enabled = false;
        Texture.Material ??= new Material("Unlit/Texture");
        if (TargetCamera == null)
            TargetCamera = Camera.Main;
        mCurrentConfig.Reset();
    }

    private void Release()
    {
        // The fades stop first, as a later step would draw with destroyed textures.
        this.KillTweens();
        Destroy(mSourceTexture);
        Destroy(mBluredTempTexture);
    }

    private ImageBlurConfig Snapshot()
    {
        // A copy is needed because the fade rewrites mCurrentConfig while it still reads the
        // start.
        var copy = new ImageBlurConfig();
        copy.Clone(mCurrentConfig);
        return copy;
    }

    private Tween Fade(Action<float> step, Action done) =>
        Tween.Value(0, 1, FadeTime, step, this).WithEase(Ease.Linear).OnComplete(done);

    private void DrawBetween(ImageBlurConfig from, ImageBlurConfig to, float t)
    {
        mCurrentConfig.BlurSize = float.Lerp(from.BlurSize, to.BlurSize, t);
        mCurrentConfig.TintColor = Color.Lerp(from.TintColor, to.TintColor, t);
        mCurrentConfig.BriSatCon = Vector3.Lerp(from.BriSatCon, to.BriSatCon, t);
        BlurImageWithCurrentConfig();
    }

    private void StandInForCamera()
    {
        if (TargetCamera != null && TargetCamera.Enabled)
            (TargetCamera.Enabled, Texture.Enabled) = (false, true);
    }

    private void Capture(Camera camera)
    {
        camera.TargetTexture = mSourceTexture;
        camera.Render();
        // Without a target texture, the camera draws to the screen again once it is enabled.
        camera.TargetTexture = null;
    }
}
