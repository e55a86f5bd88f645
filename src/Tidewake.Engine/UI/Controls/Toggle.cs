/*
 * An on/off control that shows one of two objects and may share a group with others. Presses and
 * both ways of setting the value meet in Set, which settles the state with the group before
 * showing and reporting it. Membership follows the enabled state: OnEnable joins and OnDisable
 * leaves.
 */
namespace Tidewake.Engine.UI;

public class Toggle : Pressable
{
    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? OnLook;

    /// <summary>Shown while the toggle is off.</summary>
    public SceneObject? OffLook;

    [Copied]
    private bool mIsOn;

    public Signal<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => mIsOn;
        set => Set(value, notifies: true);
    }

    [field: Copied]
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            // A disabled toggle joins later, in OnEnable; joining here too would list it twice.
            if (IsActiveAndEnabled)
                value?.Join(this);
        }
    }

    protected override bool IsMarked => mIsOn;

    public void SetIsOnWithoutNotify(bool isOn) => Set(isOn, notifies: false);

    /// <summary>The last toggle of a group that must keep one on reports "on" once more.</summary>
    protected override void OnPressed() => IsOn = !IsOn;

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
        Group?.Join(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Group?.Leave(this);
    }

    private void Set(bool isOn, bool notifies)
    {
        if (!Change(ref mIsOn, isOn))
            return;
        if (Group != null && IsActiveAndEnabled)
        {
            // mIsOn already holds the new value, so AnyOn counts this toggle as off when it is
            // being switched off. If no other is on, it goes back on.
            mIsOn |= !Group.AllowSwitchOff && !Group.AnyOn;
            // This toggle must already be on here: the others then find AnyOn true and stay off.
            if (mIsOn)
                Group.SwitchOffOthers(this, notifies);
        }
        ShowValue();
        if (notifies)
            OnValueChanged.Invoke(mIsOn);
    }

    private void ShowValue()
    {
        OnLook?.SetActive(mIsOn);
        OffLook?.SetActive(!mIsOn);
        RefreshLook();
    }
}
