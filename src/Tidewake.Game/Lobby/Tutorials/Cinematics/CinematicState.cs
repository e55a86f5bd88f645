namespace Tidewake.Game.Lobby;

/// <summary>
/// What the cinematics that are playing took from the player: the states from before the first of them, which the
/// last of them gives back. A cinematic that starts while another plays would otherwise keep the other's changes.
/// </summary>
internal static class CinematicState
{
    private static readonly HashSet<CinematicController> sPlaying = [];
    private static (float Tele, float Ac)? sTeleTimes;
    private static float? sFov;
    private static (bool Input, bool Camera)? sControls;

    public static bool IsAnyPlaying => sPlaying.Count > 0;

    public static (float Tele, float Ac) Take(CinematicController cinematic, (float Tele, float Ac) current)
    {
        if (sPlaying.Count == 0)
            (sTeleTimes, sFov, sControls) = (current, null, null);
        sPlaying.Add(cinematic);
        return sTeleTimes ?? current;
    }

    public static float FovBefore(CinematicController cinematic, float current) => sFov ??= current;

    public static (bool Input, bool Camera) ControlsBefore(CinematicController cinematic, bool input, bool camera) =>
        sControls ??= (input, camera);

    /// <summary>True when it was the last one playing.</summary>
    public static bool Release(CinematicController cinematic) => sPlaying.Remove(cinematic) && sPlaying.Count == 0;

    /// <summary>One destroyed while it plays: if it was the last, the player gets the controls back now.</summary>
    public static void Abandon(CinematicController cinematic)
    {
        if (!Release(cinematic))
            return;
        var hud = InGameHudManager.sInstance;
        if (hud != null)
        {
            hud.UI2D.SetActive(true);
            hud.UIGameModes.SetActive(true);
        }
        if (sControls is { Input: true })
            InputManager.sInstance?.EnableInput();
        if (BattleCameraController.sInstance is not { } camera || camera == null)
            return;
        if (sControls is { } controls)
            camera.Enabled = controls.Camera;
        if (sTeleTimes is { } times)
            (camera.TeleTime, camera.CVTeleTweenTime) = times;
    }
}
