namespace Tidewake.Game.Lobby;

public partial class UIAnnGrandMode
{
    private Node Layout() => WindowsPage("LOC_MODE_PAGE_GRAND_BATTLE");
}
