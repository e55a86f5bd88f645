/*
 * Shows the task button's finger while its red point is lit, and passes each decision on to the
 * match and tech fingers, which are hidden while it stands and decide again when it does not.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The task button's finger, shown while the button has its red point; it holds the others back.</summary>
public class UITaskFingerHint : UIFingerHint
{
    public ButtonHintBase? TaskHint;
    public UITechFingerHint? TechFingerHint;

    public override bool CanTrigger()
    {
        // Refreshed first, so that IsRedVisible is current when read below.
        TaskHint?.Refresh();
        return base.CanTrigger() && TaskHint is { IsRedVisible: true };
    }

    public override void CheckVisible(int tutorialId)
    {
        base.CheckVisible(tutorialId);
        if (UIManager.sInstance == null)
            return;
        if (UIManager.sInstance.TopBar.MatchFingerHint is { } match)
        {
            // Set before SetVisible, whose new check reads this flag in CanTrigger.
            match.TaskFingerVisible = mVisible;
            match.SetVisible(!mVisible);
        }
        if (TechFingerHint != null)
        {
            TechFingerHint.TaskFingerVisible = mVisible;
            TechFingerHint.SetVisible(!mVisible);
        }
    }

    protected override void Update()
    {
        if (mFinger != null && UIManager.sInstance != null)
            mFinger.SetActive(mVisible);
    }
}
