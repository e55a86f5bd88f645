/*
 * Builds the ranked page, which unlike ModePages.Page shows both dates in one field. OpenTime is a
 * hidden template, alone in its column, for ShowWindows to copy.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAnnRankBattle
{
    private Node Layout() =>
        Column(
                ModePages.Banner(nameof(SystemUnlockType.LadderRank)).Grow(),
                Heading("LOC_MODE_PAGE_RANKED"),
                Facts(
                    Field("LOC_MODE_PAGE_TIERS", Label().Bind(out ShipLevel)),
                    Field("LOC_MODE_PAGE_DATES", Label().Bind(out OpenDate)),
                    Field("LOC_MODE_PAGE_WINDOWS", Column(Label().Bind(out OpenTime).Hidden()).Gap(4))
                )
            )
            .Gap(16)
            .Pad(24);
}
