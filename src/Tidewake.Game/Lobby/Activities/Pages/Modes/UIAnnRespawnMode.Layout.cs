/*
 * Builds the shared mode page for the respawn battle; the null for windows leaves that field out.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAnnRespawnMode
{
    private Node Layout() =>
        ModePages.Page(
            nameof(SystemUnlockType.RespawnBattle),
            "LOC_MODE_PAGE_RESPAWN",
            Label().Bind(out ShipLevel),
            Label().Bind(out StartDate),
            Label().Bind(out EndDate),
            null
        );
}
