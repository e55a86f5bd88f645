/*
 * Shows one join mode as a labelled toggle and reports to its owner when switched on. Setting
 * JoinMode writes the label and, the first time, starts listening to the toggle.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One join mode of the fleet form, as a toggle that tells its owner when it turns on.</summary>
public partial class JoinRuleModeButton : UIComponent
{
    public new Text Name = null!;
    public Action<JoinRuleModeButton>? ButtonClickListener;

    private Toggle? mButton;
    private FLEET_JOIN_MODE mJoinMode;
    private bool mIsBound;

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    public Toggle BtnToggle => mButton ??= GetComponent<Toggle>()!;

    public FLEET_JOIN_MODE JoinMode
    {
        get => mJoinMode;
        set
        {
            mJoinMode = value;
            SetButton();
        }
    }

    public void SetButton()
    {
        Name.Value = Loc.Text(
            mJoinMode switch
            {
                FLEET_JOIN_MODE.Agree => "LOC_FLEET_JOIN_MODE_AGREE",
                FLEET_JOIN_MODE.Auto => "LOC_FLEET_JOIN_MODE_AUTO",
                _ => "LOC_FLEET_JOIN_MODE_DISABLE",
            }
        );
        // Later mode changes only rewrite the label; a second listener would report each click
        // twice.
        if (mIsBound)
            return;
        mIsBound = true;
        BtnToggle.OnValueChanged.AddListener(ButtonClick);
    }

    public void ButtonClick(bool isOn)
    {
        // Switching off is not reported.
        if (isOn)
            ButtonClickListener?.Invoke(this);
    }
}
