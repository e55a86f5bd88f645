namespace Tidewake.Engine.UI;

/// <summary>A press that may become this object's drag.</summary>
public interface IPotentialDragHandler
{
    void OnPotentialDrag(PointerEvent pointer);
}
