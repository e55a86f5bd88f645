namespace Tidewake.Engine.UI;

/// <summary>The pointer has come over the object or one below it.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}
