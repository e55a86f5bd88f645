/*
 * Builds the shared daily-windows page with the grand battle's scenery and heading.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAnnGrandMode
{
    private Node Layout() => WindowsPage(SystemUnlockType.GrandBattle, "LOC_MODE_PAGE_GRAND_BATTLE");
}
