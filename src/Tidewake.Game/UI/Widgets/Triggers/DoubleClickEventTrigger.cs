namespace Tidewake.Game.UI;

/// <summary>Reports every release that quickly follows another.</summary>
public class DoubleClickEventTrigger : Component, IPointerUpHandler
{
    public readonly DoubleClickEvent onDoubleClick = new();
    public float durationThreshold = 0.25f;

    private float mPointerUpTime = float.NegativeInfinity;

    // A release counts from when the player made it, not from the frame that handles it: a slow frame holds all that
    // came since the last, so two quick clicks are told apart from two slow ones the same on every machine.
    public void OnPointerUp(PointerEvent pointer)
    {
        var at = Input.HappenedAt;
        if (at - mPointerUpTime < durationThreshold)
            onDoubleClick.Invoke();
        mPointerUpTime = at;
    }
}
