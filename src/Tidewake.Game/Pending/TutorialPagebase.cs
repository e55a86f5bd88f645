/*
 * Tutorial page component; TryPlayTutorial returns false without calling OnStartListener, so
 * callers carry on as if nothing started.
 */
namespace Tidewake.Game.Lobby;

public partial class TutorialPagebase : Component
{
    public int Priority;

    public int TutorialId;

    public Action? OnStartListener;

    public bool TryPlayTutorial() => false;
}
