namespace Tidewake.Engine.UI;

/// <summary>A control that a primary click presses, and so does Submit while it holds the keyboard focus.</summary>
public abstract class Pressable : Selectable, IPointerClickHandler, ISubmitHandler
{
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

    /// <summary>Does what a click does, unless the control is disabled.</summary>
    public void Press()
    {
        if (!IsInteractable)
            return;
        ReportUse();
        OnPressed();
    }

    protected abstract void OnPressed();
}
