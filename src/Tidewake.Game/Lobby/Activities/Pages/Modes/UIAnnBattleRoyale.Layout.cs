namespace Tidewake.Game.Lobby;

public partial class UIAnnBattleRoyale
{
    private Node Layout() => WindowsPage("LOC_MODE_PAGE_BATTLE_ROYALE");
}
