/*
 * Draws two lists in one window, both hidden until UIDropRatePanel opens one of them. The single
 * list has two headers, of which the code shows one, for chances or for compensations; the full
 * list has both columns at once. Each list has its own prototype row and its own pool, but the
 * heading bound as SingleTitle serves both. The header widths of 150 and 200 and the gap of 12
 * repeat those in the UIDropRateItem layout, so change them together or the headers will no longer
 * stand over their columns.
 */
namespace Tidewake.Game.Lobby;

public partial class UIDropRatePanel
{
    /// <summary>
    /// UICheckRewardsPanel stays open when its info button opens this window, so the window asks
    /// for an order 20 above Theme.DialogOrder. All ways of closing lead to OnClickClose, which
    /// only hides it.
    /// </summary>
    [Template(TemplatePath)]
    private Node Layout() =>
        Modal(
                Window(
                    Heading("LOC_DROP_RATE_TITLE").Named("DropRateTitle").Bind(out SingleTitle),
                    CloseButton(OnClickClose),
                    Column(
                            Row(
                                    Caption("LOC_DROP_RATE_ITEM").Tint(Theme.Quiet).Grow(),
                                    // A header that is hidden keeps its column, over the rows' column that is empty.
                                    Column(
                                            Caption("LOC_DROP_RATE_RATE")
                                                .Tint(Theme.Quiet)
                                                .Bind(out SingleDropRateHeader)
                                        )
                                        .Width(150),
                                    Column(
                                            Caption("LOC_DROP_RATE_COMPENSATION")
                                                .Tint(Theme.Quiet)
                                                .Bind(out SingleCompensationHeader)
                                        )
                                        .Width(200)
                                )
                                .Gap(12),
                            Reading(
                                Column(Prototype<UIDropRateItem>().Bind(out SingleItemPrefab))
                                    .Gap(4)
                                    .Bind(out SingleItemParent),
                                520
                            )
                        )
                        .Gap(12)
                        .Bind(out SingleRoot)
                        .Hidden(),
                    Column(
                            Row(
                                    Caption("LOC_DROP_RATE_ITEM").Tint(Theme.Quiet).Grow(),
                                    Caption("LOC_DROP_RATE_RATE").Tint(Theme.Quiet).Width(150),
                                    Caption("LOC_DROP_RATE_COMPENSATION").Tint(Theme.Quiet).Width(200)
                                )
                                .Gap(12),
                            Reading(
                                Column(Prototype<UIDropRateItem>().Bind(out FullItemPrefab))
                                    .Gap(4)
                                    .Bind(out FullItemParent),
                                560
                            )
                        )
                        .Gap(12)
                        .Bind(out FullRoot)
                        .Hidden()
                ),
                OnClickClose
            )
            .OnBack(OnClickClose)
            .Overlay(Theme.DialogOrder + 20);
}
