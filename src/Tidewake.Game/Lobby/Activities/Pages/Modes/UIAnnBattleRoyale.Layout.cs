namespace Tidewake.Game.Lobby;

public partial class UIAnnBattleRoyale
{
    private Node Layout() =>
        ModePages.Page(
            "LOC_MODE_PAGE_BATTLE_ROYALE",
            Label().Bind(out ShipLevel),
            Label().Bind(out StartDate),
            Label().Bind(out EndDate),
            Column(Label().Bind(out OpenTime).Hidden()).Gap(4)
        );
}
