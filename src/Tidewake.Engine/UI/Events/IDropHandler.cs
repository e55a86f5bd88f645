namespace Tidewake.Engine.UI;

/// <summary>Something that was dragged has been let go over the object.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}
