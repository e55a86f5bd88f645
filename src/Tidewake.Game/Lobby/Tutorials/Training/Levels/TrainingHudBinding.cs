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
            rules.BulletList = hud.Gun1BulletTypeList;
        foreach (var step in Level.GetComponentsInChildren<ChooseHEStep>(includeInactive: true))
            step.BulletList = hud.Gun1BulletTypeList;
        // The HUD's layer that takes no touches, where a control that has served its lesson is set aside.
        foreach (var step in Level.GetComponentsInChildren<SwitchTorpedo>(includeInactive: true))
            step.IgnoreLayer = hud.IgnoreLayer.Transform;
    }
}
