/*
 * Blinks an image from clear to TartgetA after a short delay, once for each Reset: OnEnable uses
 * up the flag, so enabling the point again without a Reset leaves the image alone.
 */
namespace Tidewake.Game.Battle;

/// <summary>Makes a point blink when its ship comes into sight.</summary>
public class UIMiniMapShipPoint : Component
{
    private const float BlinkTime = 0.5f;
    private const int Blinks = 5;

    public float DelayTime = 0.5f;
    public float TartgetA = 1;
    public Image MyImage = null!;

    private bool mIsReset = true;

    public void Reset() => mIsReset = true;

    public void ShowEffect() => MyImage.TweenAlpha(TartgetA, BlinkTime).WithLoops(Blinks, LoopMode.PingPong);

    protected override void OnEnable()
    {
        if (!mIsReset)
            return;
        mIsReset = false;
        MyImage.KillTweens();
        MyImage.Alpha = 0;
        // An effect still waiting from an earlier enabling would start a second blink.
        CancelInvoke(ShowEffect);
        Invoke(ShowEffect, DelayTime);
    }
}
