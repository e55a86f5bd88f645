namespace Tidewake.Engine.UI;

/// <summary>The wheel has turned over the object.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}
