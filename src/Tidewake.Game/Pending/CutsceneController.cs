/*
 * Exposes a named cutscene player; Play returns immediately and does not raise OnEnd.
 */
namespace Tidewake.Game.Lobby;

public partial class CutsceneController : Component
{
    public Action? OnEnd;

    public float StartedTime;

    public void Play(string name) { }
}
