/*
 * Singleton for the tutorial cinematic; StartBattle does not touch StartTime, so callers set it
 * themselves.
 */
namespace Tidewake.Game.Lobby;

public partial class TutorialCinematicManager : MonoSingleton<TutorialCinematicManager>
{
    public float StartTime;

    public void StartBattle() { }
}
