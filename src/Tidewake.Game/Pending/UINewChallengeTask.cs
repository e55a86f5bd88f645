/*
 * Shows an empty-state message; progress calls neither store the flag nor change the display.
 */
namespace Tidewake.Game.Lobby;

public partial class UINewChallengeTask : UIComponent
{
    public void SetPointProgressCanSet(bool isCanSet) { }

    public void SetPointProgress() { }

    private Node Layout() => EmptyState("LOC_FUNCITON_NONE");
}
