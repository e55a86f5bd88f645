namespace Tidewake.Engine.UI;

/// <summary>A press on the object, or on one below it that takes no presses itself.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
