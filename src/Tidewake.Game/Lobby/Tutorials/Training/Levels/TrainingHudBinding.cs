namespace Tidewake.Game.Lobby;

/// <summary>Hands a level and its steps the parts of the battle HUD as they wake, since the HUD is made beside the level.</summary>
public class TrainingHudBinding : Component
{
    public LocalGuildLevelManager? Level;

    protected override void Awake()
    {
        if (Level == null || InGameHudManager.sInstance is not { } hud)
            return;
        Level.HudComponents = TrainingLevels.HudParts(
            hud,
            InputManager.sInstance,
            keepsMenu: TrainingLevels.IsSchool(Level)
        );
        if (HE_AP_SwitchManager.sInstance is { } rules)
        {
            rules.BulletList = hud.Gun1BulletTypeList;
            hud.Gun1BulletTypeList.OnBulletSelected += OnFirstShellLoaded;
        }
        foreach (var step in Level.GetComponentsInChildren<ChooseHEStep>(includeInactive: true))
            step.BulletList = hud.Gun1BulletTypeList;
        // The HUD's layer that takes no touches, where a control that has served its lesson is set aside.
        foreach (var step in Level.GetComponentsInChildren<SwitchTorpedo>(includeInactive: true))
            step.IgnoreLayer = hud.IgnoreLayer.Transform;
    }

    // The shell school's lesson opens on guns loaded with armour-piercing, the shell that its rules take as loaded and
    // that its choice of shells locks, whatever shell the ship's design loads first. The swap waits for the list to
    // have told everyone of that first shell, so that the last word they hear is armour-piercing.
    private void OnFirstShellLoaded(BULLET_TYPE type)
    {
        var shells = InGameHudManager.sInstance.Gun1BulletTypeList;
        shells.OnBulletSelected -= OnFirstShellLoaded;
        if (type != BULLET_TYPE.Ap)
            Invoke(LoadArmourPiercing, 0);
    }

    // The switcher still stands hidden, and a hidden toggle does not switch the others of its group off: the shell
    // first loaded is put out of the choice by hand.
    private static void LoadArmourPiercing()
    {
        var shells = InGameHudManager.sInstance.Gun1BulletTypeList.BulletListRoot;
        var items = shells.GetComponentsInChildren<UIBulletSelectItem>();
        if (Array.Find(items, item => item.Name == nameof(BULLET_TYPE.Ap)) is not { } armourPiercing)
            return;
        foreach (var item in items)
            if (item != armourPiercing)
                item.SelectToggle.SetIsOnWithoutNotify(false);
        armourPiercing.SetSelect();
    }
}
