namespace Tidewake.Engine.UI;

/// <summary>The object has lost the keyboard focus.</summary>
public interface IDeselectHandler
{
    void OnDeselect();
}
