namespace Tidewake.Engine.UI;

/// <summary>The press that the object took has ended, anywhere, or has turned into another object's drag.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
