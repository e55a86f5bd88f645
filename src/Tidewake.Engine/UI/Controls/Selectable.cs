namespace Tidewake.Engine.UI;

/// <summary>A control that answers the pointer and can hold the keyboard focus.</summary>
public class Selectable
    : UIComponent,
        IPointerEnterHandler,
        IPointerExitHandler,
        IPointerDownHandler,
        IPointerUpHandler,
        ISelectHandler,
        IDeselectHandler
{
    /// <summary>Off for controls that Tab passes over, such as those of the battle.</summary>
    public bool IsTabStop = true;

    private ControlState mInput;

    /// <summary>The player has worked a control: the place to play a tick.</summary>
    public static event Action<Selectable>? Used;

    [field: Copied]
    public bool Interactable
    {
        get;
        set
        {
            if (Change(ref field, value))
                RefreshLook();
        }
    } = true;

    /// <summary>Whether the player can work it now, canvas groups considered.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Transform);

    public ControlState State =>
        (Interactable ? mInput : ControlState.Disabled) | (IsMarked ? ControlState.Selected : ControlState.Normal);

    protected virtual bool IsMarked => false;
    protected bool HasKeyboardFocus => mInput.HasFlag(ControlState.Focused);

    /// <summary>Gives it the keyboard focus.</summary>
    public void Select() => EventSystem.Select(SceneObject);

    public virtual void OnPointerEnter(PointerEvent pointer) => SetInput(ControlState.Hovered, true);

    public virtual void OnPointerExit(PointerEvent pointer) => SetInput(ControlState.Hovered, false);

    public virtual void OnPointerDown(PointerEvent pointer) => SetInput(ControlState.Pressed, pointer.IsPrimary);

    public virtual void OnPointerUp(PointerEvent pointer) => SetInput(ControlState.Pressed, false);

    public virtual void OnSelect() { }

    public virtual void OnDeselect() => SetInput(ControlState.Focused, false);

    /// <summary>Only a focus that shows answers keys: Enter must not repeat the last click.</summary>
    protected internal void ShowFocus() => SetInput(ControlState.Focused, true);

    protected void ReportUse() => Used?.Invoke(this);

    protected override void OnEnable()
    {
        TabOrder.Join(this);
        RefreshLook();
    }

    protected override void OnDisable()
    {
        TabOrder.Leave(this);
        mInput = ControlState.Normal;
        RefreshLook();
    }

    protected void RefreshLook()
    {
        if (SceneObject is null)
            return;
        for (var i = 0; i < SceneObject.Components.Count; i++)
            (SceneObject.Components[i] as IControlLook)?.Show(State);
    }

    private void SetInput(ControlState flag, bool isSet)
    {
        if (Change(ref mInput, isSet ? mInput | flag : mInput & ~flag))
            RefreshLook();
    }
}
