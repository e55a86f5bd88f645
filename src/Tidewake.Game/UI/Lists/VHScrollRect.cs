/*
 * Decides at the start of a drag whether this view or the nearest scroll view above it takes the
 * drag, and sends the later drag events the same way. The choice is held in mIsDragParent until
 * the next drag begins.
 */
namespace Tidewake.Game.UI;

/// <summary>A sideways scroll view that leaves vertical drags to the one around it.</summary>
public class VHScrollRect : ScrollView
{
    private ScrollView? mParentScrollRect;
    private bool mIsDragParent;

    /// <summary>
    /// Without a parent view the drag stays here, whatever its direction.
    /// </summary>
    private ScrollView? DraggedParent => mIsDragParent && mParentScrollRect != null ? mParentScrollRect : null;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        // With only Horizontal set, a first move of (3, 8) goes to the parent, while (8, 3) or a
        // tie stays here.
        mIsDragParent = Horizontal && (Vertical || MathF.Abs(pointer.Delta.X) < MathF.Abs(pointer.Delta.Y));
        if (DraggedParent is { } parent)
            parent.OnBeginDrag(pointer);
        else
            base.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (DraggedParent is { } parent)
            parent.OnDrag(pointer);
        else
            base.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (DraggedParent is { } parent)
            parent.OnEndDrag(pointer);
        else
            base.OnEndDrag(pointer);
    }

    protected override void Start() => FindParent();

    protected override void OnParentChanged() => FindParent();

    /// <summary>
    /// Searches from the parent object upwards, so that the view does not find itself; repeated
    /// when the object is moved under another parent.
    /// </summary>
    private void FindParent() => mParentScrollRect = Transform.Parent?.GetComponentInParent<ScrollView>();
}
