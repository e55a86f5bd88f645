namespace Tidewake.Engine.UI;

/// <summary>The pointer has left the object and all below it.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}
