/*
 * Builds the skirmish page around three hidden templates: a window text, a class limit and a
 * reward row. Each stands in a container of its own, where UIAnnTeamSkirmish places the copies
 * through the template's parent. That class also switches the parents of the class limit and of
 * the two bonus numbers on and off, so wrapping any of these in another node changes what gets
 * hidden.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAnnTeamSkirmish
{
    private Node Layout() =>
        Column(
                Heading("LOC_MODE_PAGE_SKIRMISH"),
                Facts(
                    Field("LOC_MODE_PAGE_START", Label().Bind(out StartDate)),
                    Field("LOC_MODE_PAGE_END", Label().Bind(out EndDate)),
                    Field("LOC_MODE_PAGE_WINDOWS", Column(Label().Bind(out DailyOpenTime).Hidden()).Gap(4)),
                    Field("LOC_MODE_PAGE_TIERS", Label().Bind(out RequireShipLevel)),
                    Field(
                        "LOC_MODE_PAGE_CLASS_LIMITS",
                        Row(Embed<UIAnnTeamSkirShipType>().Bind(out ShipType).Hidden()).Gap(16)
                    ),
                    Row(
                            Field(
                                    "LOC_MODE_PAGE_SILVER_BONUS",
                                    Number().Tint(Theme.Silver).Bind(out SliverRewardPercent)
                                )
                                .Grow(),
                            Field("LOC_MODE_PAGE_HONOR_BONUS", Number().Tint(Theme.Gold).Bind(out XPRewardPercent))
                                .Grow()
                        )
                        .Gap(24)
                ),
                Scroll(Column(Embed<UIAnnTeamSkirRewardTemplate>().Bind(out RewardTemplate).Hidden()).Gap(8)).Grow()
            )
            .Gap(12)
            .Pad(24);
}
