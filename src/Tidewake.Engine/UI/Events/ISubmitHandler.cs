namespace Tidewake.Engine.UI;

/// <summary>Enter was pressed while the object had the keyboard focus.</summary>
public interface ISubmitHandler
{
    void OnSubmit();
}
