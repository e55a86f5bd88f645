namespace Tidewake.Game.Core;

/// <summary>Starts the platform layer, shows the scene's pictures in turn, and loads the login scene.</summary>
public partial class SplashScreen : Component
{
    public const string SPLASH_BASE_PATH = "UI/Texture/SplashScreen/SplashScreen_";

    /// <summary>From the start of a picture's fade-in to the end of its fade-out.</summary>
    public float DurationTime = 2;
    public float FadeTime = 0.25f;
    public Graphic ScreenFade;
    public RawImage Splash;
    public Graphic SplashBg;
    public Texture[] Pictures = [];

    private Texture? mCurrentSplash;
    private int mCurrentSplashIndex;
    private LevelLoadTask? mLevelLoadTask;

    protected override void Awake()
    {
        Log.Info("SplashScreen Awake");
        ICustomSdk.PlatformSdk_Init();
        mCurrentSplashIndex = 0;
        CheckSkipFirstScreenSplash();
        if (!LoadCurrentSplash())
            OnAllSplashFinished();
    }

    protected override void Start()
    {
        if (mCurrentSplash != null)
            FadeInCurrentSplash();
    }

    /// <summary>A place for patches to pass over the first picture.</summary>
    private void CheckSkipFirstScreenSplash() { }

    private bool LoadCurrentSplash() => (mCurrentSplash = Pictures.ElementAtOrDefault(mCurrentSplashIndex)) != null;

    private void FadeInCurrentSplash()
    {
        Splash.Texture = mCurrentSplash;
        ScreenFade
            .TweenAlpha(0, FadeTime)
            .OnComplete(() =>
            {
                mCurrentSplashIndex++;
                LoadCurrentSplash();
            });
        Invoke(FadeOutCurrentSplash, DurationTime - FadeTime);
    }

    private void FadeOutCurrentSplash() =>
        ScreenFade
            .TweenAlpha(1, FadeTime)
            .OnComplete(() =>
            {
                if (mCurrentSplash != null)
                    FadeInCurrentSplash();
                else
                    OnAllSplashFinished();
            });

    // It fills the screen, and is shown once.
    protected override void OnDestroy() => BuiltInAssets.Unload(SPLASH_BASE_PATH + 0);

    private void OnAllSplashFinished() =>
        mLevelLoadTask ??= new LevelLoadTask(GlobalDefine.LOGIN_MENU_SCENE_NAME, isAdditive: false, isAsync: true);
}
