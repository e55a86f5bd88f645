/*
 * Receives jumps to the task page's sections, one method for each destination, and leaves the
 * shown section as it was, so callers need not order these calls.
 */
namespace Tidewake.Game.Lobby;

public partial class UITask : UIPage
{
    public void OnJumpToUITaskPageToAccumulateReward() { }

    public void OnJumptoUITaskPageToDaily() { }

    public void OnJumpToUITaskPageToArchiveSelected() { }

    public void OnJumpToUITaskPageToAddUp() { }

    public void OnJumptoUITaskPageToChallenge() { }

    public void OnJumptoUITaskPageToNewChallenge() { }
}
