/*
 * Accepts a request to play a cinematic and returns at once, without calling onStart.
 */
namespace Tidewake.Game.Lobby;

public partial class CinematicController : Component
{
    public Action? OnEndCinematic;

    public static void PlayCinematic(CinematicData data, Action<CinematicController>? onStart) { }
}
