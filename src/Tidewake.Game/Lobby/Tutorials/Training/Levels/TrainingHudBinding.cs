namespace Tidewake.Game.Lobby;

/// <summary>Hands a level the parts of the battle HUD as they wake, since the HUD is made beside the level.</summary>
public class TrainingHudBinding : Component
{
    public LocalGuildLevelManager? Level;

    protected override void Awake()
    {
        if (Level != null && InGameHudManager.sInstance != null)
            Level.HudComponents = TrainingLevels.HudParts(InGameHudManager.sInstance, InputManager.sInstance);
    }
}
