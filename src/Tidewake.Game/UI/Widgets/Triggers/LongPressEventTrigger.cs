/*
 * Times a press from pointer down, and Update raises onLongPress with true once it has been held
 * past the threshold. Release, pointer exit, disabling and loss of focus all go through
 * CancelLongPress, which raises false only when true has gone out for the present press. A short
 * press therefore raises onPressDown alone.
 */
namespace Tidewake.Game.UI;

/// <summary>Reports a press that is held, in game time, and its end.</summary>
public class LongPressEventTrigger : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public readonly LongPressEvent onLongPress = new();
    public readonly PressDownEvent onPressDown = new();
    public float durationThreshold = 1;

    private bool isPointerDown;
    private bool longPressTriggered;
    private float timePressStarted;

    public void OnPointerDown(PointerEvent pointer)
    {
        (timePressStarted, isPointerDown, longPressTriggered) = (Time.Now, true, false);
        onPressDown.Invoke(true);
    }

    public void OnPointerUp(PointerEvent pointer) => CancelLongPress();

    public void OnPointerExit(PointerEvent pointer) => CancelLongPress();

    public void CancelLongPress()
    {
        var hasFired = longPressTriggered;
        // Cleared before the event goes out, so a listener that calls CancelLongPress again does
        // not raise a second false.
        longPressTriggered = isPointerDown = false;
        if (hasFired)
            onLongPress.Invoke(false);
    }

    protected override void Update()
    {
        // With a threshold of 1, a press begun at 10 fires on the first update after 11.
        if (!isPointerDown || longPressTriggered || Time.Now - timePressStarted <= durationThreshold)
            return;
        longPressTriggered = true;
        onLongPress.Invoke(true);
    }

    protected override void OnDisable() => CancelLongPress();

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus)
            CancelLongPress();
    }
}
