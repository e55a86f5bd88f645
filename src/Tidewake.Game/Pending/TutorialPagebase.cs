namespace Tidewake.Game.Lobby;

public partial class TutorialPagebase : Component
{
    public int Priority;

    public bool TryPlayTutorial() => false;
}
