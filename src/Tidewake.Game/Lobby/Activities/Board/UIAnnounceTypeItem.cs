/*
 * Switches the board to this tab's page when its toggle turns on, by touch or through OnSelected,
 * and keeps the last state handled so that a change reported twice acts once.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One of the board's four page tabs.</summary>
public class UIAnnounceTypeItem : UIComponent
{
    public AnnouncePage Type;

    private bool mLastToggleOn;
    private UIAnnounceHint? mHint;

    private Toggle Toggle => GetComponent<Toggle>()!;
    private UIAnnounceHint? Hint => mHint ??= GetComponent<UIAnnounceHint>();

    public void OnToggleChange(bool isToggle)
    {
        if (isToggle == mLastToggleOn)
            return;
        if (isToggle && UIAnnouncement.sInstance is { } board)
        {
            Action switchPage = Type switch
            {
                AnnouncePage.Newest => board.OnNewestActivityClick,
                AnnouncePage.Announce => board.OnAnnouncementClick,
                AnnouncePage.Announce2 => board.OnAnnouncement2Click,
                _ => board.OnReengageClick,
            };
            switchPage();
            Hint?.UpdateDisplayStatus();
        }
        mLastToggleOn = isToggle;
    }

    /// <summary>Turned on by the board rather than by a touch.</summary>
    public void OnSelected()
    {
        Toggle.IsOn = true;
        // A toggle that was off has already reported the change to its listener, so this returns
        // at once. One that was already on reports nothing, and this call switches the page if
        // that state was not yet handled.
        OnToggleChange(true);
    }

    protected override void OnEnable() => Toggle.OnValueChanged.AddListener(OnToggleChange);

    protected override void OnDisable()
    {
        Toggle.IsOn = false;
        mLastToggleOn = false;
        Toggle.OnValueChanged.RemoveListener(OnToggleChange);
    }
}
