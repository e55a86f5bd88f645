/*
 * Builds the shared daily-windows page with the battle royale's scenery and heading.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAnnBattleRoyale
{
    private Node Layout() => WindowsPage(SystemUnlockType.ChijiBattle, "LOC_MODE_PAGE_BATTLE_ROYALE");
}
