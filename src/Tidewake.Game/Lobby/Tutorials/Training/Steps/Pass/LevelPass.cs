namespace Tidewake.Game.Lobby;

/// <summary>What the closing steps of a level do alike.</summary>
public static class LevelPass
{
    private const string HudPath = "Root/UI2D";
    private static readonly string[] sStoppedPlaylists =
    [
        "PlaylistController(battle_bgm)",
        "PlaylistController(main_bgm)",
    ];

    /// <summary>The player sails no more and the 2-D HUD goes; the dialog's end is heard a second time, by the step.</summary>
    public static void Freeze(DialogBase? dialog, Action onDialogEnd)
    {
        if (dialog != null)
            dialog.OnDialogEnd += onDialogEnd;
        if (InGameHudManager.sInstance is { } hud)
            (hud.Transform.Find(HudPath)?.SceneObject ?? hud.UI2D).SetActive(false);
        InputManager.sInstance?.ResetSpeedGear();
        InputManager.sInstance?.DisableInput();
    }

    /// <summary>The pass is due after the delay; meanwhile the effect shows and the victory music plays.</summary>
    public static void Celebrate(Component step, Action pass, float delay, SceneObject? effect)
    {
        step.Invoke(pass, delay);
        if (effect != null)
            EngineObject.Instantiate(effect, step.Transform);
        foreach (var playlist in sStoppedPlaylists)
            AudioManager.sInstance?.StopPlaylist(playlist);
        AudioManager.sInstance?.PlayBattleResultBGM(true);
    }
}
