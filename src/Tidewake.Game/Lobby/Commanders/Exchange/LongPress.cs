/*
 * Adds up unscaled time from pointer down and sends OnLongPress true once the press has lasted
 * Delay seconds, then false when the pointer goes up or the component is disabled. A shorter press
 * sends nothing at all.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Tells when a press on its control has lasted past the delay, and when that press ends.</summary>
public class LongPress : Component, IPointerDownHandler, IPointerUpHandler
{
    public float Delay = 0.45f;

    private bool mIsHeld;
    private bool mIsLong;
    private float mHeldFor;

    public Signal<bool> OnLongPress { get; } = new();

    public void OnPointerDown(PointerEvent pointer) => (mIsHeld, mIsLong, mHeldFor) = (true, false, 0);

    public void OnPointerUp(PointerEvent pointer) => Release();

    protected override void Update()
    {
        // Time stops adding up once the press is long, so true is sent once per press.
        if (!mIsHeld || mIsLong || (mHeldFor += Time.UnscaledDelta) < Delay)
            return;
        mIsLong = true;
        OnLongPress.Invoke(true);
    }

    protected override void OnDisable() => Release();

    private void Release()
    {
        // Read before the flags are cleared: only a press that sent true is answered with false.
        var wasLong = mIsLong;
        (mIsHeld, mIsLong) = (false, false);
        if (wasLong)
            OnLongPress.Invoke(false);
    }
}
