/*
 * Turns presses and drags along the control's own rectangle into a value from 0 to 1, and lays the
 * handle out to match. A press sets mGrip, which later drags rely on. Value and Size both re-place
 * the handle, but only Value notifies.
 */
namespace Tidewake.Engine.UI;

/// <summary>Its value is 0 at the left or the bottom.</summary>
public class Scrollbar : Selectable, IDragHandler, IPotentialDragHandler
{
    private const float ShortestHandle = 0.08f;

    public RectTransform? Handle;
    public Axis Axis;

    private float mGrip;

    public Signal<float> OnValueChanged { get; } = new();

    public float Value
    {
        get;
        set
        {
            if (!Change(ref field, Maths.Clamp01(value)))
                return;
            PlaceHandle();
            OnValueChanged.Invoke(field);
        }
    }

    /// <summary>The share of the track that the handle covers.</summary>
    public float Size
    {
        get;
        set
        {
            if (Change(ref field, Maths.Clamp(value, ShortestHandle, 1)))
                PlaceHandle();
        }
    } = 1;

    private float HandleStart => Value * (1 - Size);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // Distance from the handle's start to the pointer, kept so the handle doesn't jump. With
        // Size 0.2 and Value 0.5 the handle starts at 0.4; a press at 0.45 grips 0.05, and
        // dragging to 0.65 gives 0.6 / 0.8 = 0.75.
        mGrip = RectTransform.ShareAt(pointer, Axis) - HandleStart;
        if (mGrip >= 0 && mGrip <= Size)
            return;
        // A press beside the handle centres it under the pointer, as far as the track's ends
        // allow.
        mGrip = Size / 2;
        OnDrag(pointer);
    }

    public void OnPotentialDrag(PointerEvent pointer) => pointer.UsesDragThreshold = false;

    public void OnDrag(PointerEvent pointer)
    {
        // A handle that fills the track has nowhere to go, and 1 - Size would divide by zero.
        if (pointer.IsPrimary && IsInteractable && Size < 1)
            Value = (RectTransform.ShareAt(pointer, Axis) - mGrip) / (1 - Size);
    }

    private void PlaceHandle() => Handle?.SpanAnchors(Axis, HandleStart, HandleStart + Size);
}
