namespace Tidewake.Engine.UI;

/// <summary>The object has got the keyboard focus. A press gives it to the nearest of these.</summary>
public interface ISelectHandler
{
    void OnSelect();
}
