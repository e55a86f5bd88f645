namespace Tidewake.Engine.UI;

/// <summary>Told only to an object that is also an <see cref="IDragHandler"/>.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}
