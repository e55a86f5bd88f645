/*
 * Keeps an on or off state and shows the face that matches it. A click flips the state, redraws
 * and then raises the event, while SetIsOn does the same without the event.
 */
namespace Tidewake.Game.UI;

/// <summary>A button that is on or off. Only a click raises its event.</summary>
public class UISwitchController : UIComponent
{
    public SceneObject? OnObj;
    public SceneObject? OffObj;

    private bool mIsOn;

    public SwitchChangedEvent OnSwitchChangedListener { get; } = new();
    public bool IsOn => mIsOn;

    /// <summary>
    /// Raises no event, so that code can load a stored value or take back a click without running
    /// the click handlers.
    /// </summary>
    public void SetIsOn(bool on)
    {
        mIsOn = on;
        UpdateUI();
    }

    public void OnClick()
    {
        SetIsOn(!mIsOn);
        // Comes after the change, so that listeners reading IsOn see the new state.
        OnSwitchChangedListener.Invoke(mIsOn);
    }

    public void UpdateUI()
    {
        OnObj?.SetActive(mIsOn);
        OffObj?.SetActive(!mIsOn);
    }

    protected override void Start()
    {
        GetComponent<Button>()?.OnClick.AddListener(OnClick);
        UpdateUI();
    }

    private Node Layout()
    {
        // The faces start as off, in line with the initial value of mIsOn.
        Node on = SwitchFace(true).Bind(out OnObj).Hidden(),
            off = SwitchFace(false).Bind(out OffObj);
        return Stack(on, off)
            .Size(80, Theme.ControlHeight)
            .OnClick(null)
            .With<ControlLook>(look => look.Parts = [on.Get<Plate>(), off.Get<Plate>()]);
    }
}
