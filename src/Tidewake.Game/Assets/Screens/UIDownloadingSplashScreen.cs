/*
 * Cycles through full-screen slides, fading each in, holding it and then moving to the next.
 * SetSplashScreen does the work for the start, next and last calls, and its delayed callback keeps
 * the cycle going until DisableSplashScreen stops it, fades the image out and destroys the object.
 */
namespace Tidewake.Game.Assets;

/// <summary>The slide show that covers the login scene until the resource update is complete.</summary>
public partial class UIDownloadingSplashScreen : MonoSingleton<UIDownloadingSplashScreen>
{
    public Texture[] SplashBackgroundList = [];
    public float SplashDuration = 10;
    public float SplashAlphaTweenTime = 1;
    public RawImage SplashImage;
    public SceneObject BlackBgObject;

    private int mSplashIndex;
    /// <summary>
    /// Once set, SetSplashScreen returns at once, so a late callback cannot start another slide.
    /// </summary>
    private bool mStopped;
    private Tween? mDelayTween;

    /// <summary>
    /// Needs no fade-out, because Layout creates the image fully transparent.
    /// </summary>
    public void StartSplashScreen() => SetSplashScreen(0, needFadeOut: false, NextSplashScreen);

    public void NextSplashScreen() => SetSplashScreen(++mSplashIndex, needFadeOut: true, NextSplashScreen);

    public void LastSplashScreen() => SetSplashScreen(--mSplashIndex, needFadeOut: true, NextSplashScreen);

    public void SetSplashScreen(int index, bool needFadeOut, Action callback)
    {
        var count = SplashBackgroundList.Length;
        if (mStopped || count == 0)
            return;
        // Wraps at both ends: with three slides, index 3 becomes 0 and -1 becomes 2.
        mSplashIndex =
            index >= count ? 0
            : index < 0 ? count - 1
            : index;
        SplashImage.KillTweens();
        // A pending change is dropped first, or a call from outside would leave two timers
        // advancing the slides.
        mDelayTween?.Kill();
        if (needFadeOut)
            SplashImage.TweenAlpha(0, SplashAlphaTweenTime).OnComplete(FadeIn);
        else
            FadeIn();

        void FadeIn()
        {
            SplashImage.Texture = SplashBackgroundList[mSplashIndex];
            SplashImage.TweenAlpha(1, SplashAlphaTweenTime);
            // The delay runs alongside the fade, so ten seconds include the one-second fade-in.
            mDelayTween = Tween.DelayedCall(SplashDuration, callback, realTime: false);
        }
    }

    public void DisableSplashScreen()
    {
        mStopped = true;
        BlackBgObject.SetActive(false);
        SplashImage.KillTweens();
        SplashImage.TweenAlpha(0, SplashAlphaTweenTime);
        // Destroyed only after the fade time, so that the fade can be seen.
        Destroy(SceneObject, SplashAlphaTweenTime);
    }

    protected override void Start() => StartSplashScreen();

    protected override void ReleaseOnDestroy()
    {
        mDelayTween?.Kill();
        ForgetSlides();
    }
}
