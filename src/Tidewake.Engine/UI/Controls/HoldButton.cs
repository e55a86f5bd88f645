/*
 * Keeps a held flag that a primary press sets and one shared release path clears, so that OnUp
 * comes once for a hold, however it ends. While the flag is set, a countdown in unscaled time
 * raises OnRepeat. The click of the base class is left as it is.
 */
namespace Tidewake.Engine.UI;

/// <summary>A button that also tells when it goes down and up, and repeats while it is held.</summary>
public class HoldButton : Button
{
    public float RepeatDelay = 0.45f;
    public float RepeatInterval = 0.08f;

    private float mNextRepeat;

    public Signal OnDown { get; } = new();
    public Signal OnUp { get; } = new();

    /// <summary>Raised by the press itself, and then again and again after <see cref="RepeatDelay"/>.</summary>
    public Signal OnRepeat { get; } = new();

    public bool IsHeld { get; private set; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!pointer.IsPrimary || !IsInteractable)
            return;
        IsHeld = true;
        mNextRepeat = RepeatDelay;
        OnDown.Invoke();
        OnRepeat.Invoke();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        if (pointer.IsPrimary)
            Release();
    }

    public override void OnSubmit()
    {
        // Submit starts no hold; it counts as a single repeat, raised ahead of the press.
        if (HasKeyboardFocus && IsInteractable)
            OnRepeat.Invoke();
        base.OnSubmit();
    }

    protected override void Update()
    {
        if (!IsHeld)
            return;
        // A button disabled while held must still raise OnUp.
        if (!IsInteractable)
            Release();
        else if ((mNextRepeat -= Time.UnscaledDelta) <= 0)
        {
            // Starts over without carrying the overshoot, so a slow frame raises one repeat at
            // most.
            mNextRepeat = RepeatInterval;
            OnRepeat.Invoke();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Release();
    }

    private void Release()
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        OnUp.Invoke();
    }
}
