/*
 * Lays out the rush round panel: a header row with the round's badge and countdown above a row of
 * lot cards. The header holds two pairs, plain or last round and sale ends or sale opens; the
 * second of each pair starts hidden, and ShowOpen sets both pairs when the sale opens. Everything
 * sits inside ContentRoot, so hiding that between rounds leaves the component itself active and
 * its Update running.
 */
namespace Tidewake.Game.Lobby;

public partial class UIBlackMarketPurchase
{
    private Node Layout() =>
        Stack(
            Panel(
                    Row(
                            Badge("LOC_BM_ROUND", Theme.Sky).Bind(out RoundTitle),
                            Badge("LOC_BM_LAST_ROUND", Theme.Amber).Bind(out LastRoundTitle).Hidden(),
                            Heading("LOC_BM_LIMITED_PURCHASE_TITLE"),
                            Spacer(),
                            Row(
                                    Icon(Glyph.ClockOutline, 24).Tint(Theme.Quiet),
                                    Label("LOC_BM_SALE_ENDS_IN").Tint(Theme.Quiet),
                                    Label().Bold().Bind(out OpenLeftTime)
                                )
                                .Gap(8)
                                .Bind(out OpenRoot),
                            Row(
                                    Icon(Glyph.TimerSand, 24).Tint(Theme.Amber),
                                    Label("LOC_BM_SALE_OPENS_IN").Tint(Theme.Quiet),
                                    Label().Bold().Bind(out PreviewLeftTime)
                                )
                                .Gap(8)
                                .Bind(out PreviewRoot)
                                .Hidden()
                        )
                        .Gap(12),
                    Row(Prototype<UIBlackMarketPurchaseItem>().Bind(out PurchaseItemTemplate))
                        .Gap(16)
                        .Bind(out PurchaseItemRoot)
                )
                .Gap(16)
                .Width(820)
                .Bind(out ContentRoot)
        );
}
