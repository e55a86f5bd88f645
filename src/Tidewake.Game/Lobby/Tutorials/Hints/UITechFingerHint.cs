namespace Tidewake.Game.Lobby;

/// <summary>The tech tree's finger, shown until the player owns a ship of the tree.</summary>
public class UITechFingerHint : UIFingerHint
{
    public UITechUnlockEffectCond? unlockCond;

    /// <summary>Set by the task button's finger while it shows.</summary>
    public bool TaskFingerVisible { get; set; }

    public override bool CanTrigger()
    {
        if (!base.CanTrigger() || unlockCond is { } condition && condition.IsUnlocked())
            return false;
        return !TaskFingerVisible;
    }

    public override void CheckVisible(int tutorialId)
    {
        base.CheckVisible(tutorialId);
        if (UIManager.sInstance?.TopBar.MatchFingerHint is not { } match)
            return;
        match.TechFingerVisible = IsFingerShown;
        match.SetVisible(!match.TechFingerVisible);
    }
}
