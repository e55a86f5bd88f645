/*
 * Converts pointer events into offsets from the centre of the rectangle and raises one event for
 * each phase of a touch.
 */
namespace Tidewake.Game.Battle;

/// <summary>Reports a finger on its object, in HUD units from the object's centre.</summary>
public class TouchArea : UIComponent, IPointerDownHandler, IPotentialDragHandler, IDragHandler, IPointerUpHandler
{
    public event Action<Vector2>? TouchStarted;
    public event Action<Vector2>? Dragged;
    public event Action<Vector2>? TouchEnded;

    public void OnPointerDown(PointerEvent pointer) => Report(TouchStarted, pointer);

    /// <summary>
    /// Without the threshold, even a small movement is reported as a drag.
    /// </summary>
    public void OnPotentialDrag(PointerEvent pointer) => pointer.UsesDragThreshold = false;

    public void OnDrag(PointerEvent pointer) => Report(Dragged, pointer);

    public void OnPointerUp(PointerEvent pointer) => Report(TouchEnded, pointer);

    private void Report(Action<Vector2>? handlers, PointerEvent pointer)
    {
        // Other pointers, and positions that cannot be converted, are dropped. Subtracting the
        // rectangle's centre makes the offset independent of the pivot.
        if (pointer.IsPrimary && RectTransform.ScreenToLocal(pointer.Position, pointer.Camera, out var local))
            handlers?.Invoke(local - RectTransform.Rect.Center);
    }
}
