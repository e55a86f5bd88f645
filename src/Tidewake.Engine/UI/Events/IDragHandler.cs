namespace Tidewake.Engine.UI;

/// <summary>The pointer that was pressed on the object has moved.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}
