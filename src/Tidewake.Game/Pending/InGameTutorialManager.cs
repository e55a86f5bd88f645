/*
 * Lets the player quit battle at any time and adds 0 to the gun sight distance; the tutorial steps
 * have no effect.
 */
namespace Tidewake.Game.Lobby;

public partial class InGameTutorialManager : MonoSingleton<InGameTutorialManager>
{
    public bool CanQuitBattle() => true;

    public void ExitGame() { }

    public void SendFinishFirstGuideTutorial() { }

    public void StartBattle() { }

    public float AdditionalGunSightDistance => 0;
}
