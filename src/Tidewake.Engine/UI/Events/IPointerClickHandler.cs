namespace Tidewake.Engine.UI;

/// <summary>Pressed and released over the same object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
