namespace Tidewake.Engine.UI;

public class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    public Signal OnClick { get; } = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.IsPrimary)
            Press();
    }

    public virtual void OnSubmit()
    {
        if (HasKeyboardFocus)
            Press();
    }

    /// <summary>Does what a click does, unless the button is disabled.</summary>
    public void Press()
    {
        if (!IsInteractable)
            return;
        ReportUse();
        OnClick.Invoke();
    }
}
