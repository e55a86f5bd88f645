/*
 * Moves the object to the pointer's world position on each drag event, keeping its own depth; a
 * failed conversion leaves it in place.
 */
namespace Tidewake.Game.UI;

/// <summary>Lets its object be dragged about.</summary>
public class DrapUI : UIComponent, IDragHandler
{
    public void OnDrag(PointerEvent pointer)
    {
        if (RectTransform.ScreenToWorld(pointer.Position, pointer.Camera, out var point))
            Transform.Position = point with { Z = Transform.Position.Z };
    }
}
