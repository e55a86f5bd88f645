namespace Tidewake.Game.UI;

/// <summary>Reports every release that quickly follows another.</summary>
public class DoubleClickEventTrigger : Component, IPointerUpHandler
{
    public readonly DoubleClickEvent onDoubleClick = new();
    public float durationThreshold = 0.25f;

    private float mPointerUpTime;

    public void OnPointerUp(PointerEvent pointer)
    {
        if (Time.RealSinceStartup - mPointerUpTime < durationThreshold)
            onDoubleClick.Invoke();
        mPointerUpTime = Time.RealSinceStartup;
    }
}
