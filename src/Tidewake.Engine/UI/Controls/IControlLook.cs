namespace Tidewake.Engine.UI;

/// <summary>Shows the state of the <see cref="Selectable"/> on the same object.</summary>
public interface IControlLook
{
    void Show(ControlState state);
}
