namespace Tidewake.Game.Lobby;

public partial class BlackMarketPushBar
{
    private const int CanvasOrder = 91;
    private const float BarHeight = 96;

    // The bar rests just above the screen's top edge and slides down by its own height.
    private Node Layout() =>
        Area(
                Stack(
                        Row(
                                Icon(Glyph.Gavel, 40).Tint(Theme.Gold),
                                Label("LOC_BM_PUSH_PRICE").Grow(),
                                Button("LOC_BM_TITLE", null, Emphasis.Primary)
                                    .Named("MarketPushPrice")
                                    .Bind(out ButtonPrice)
                            )
                            .Gap(16)
                            .Bind(out PriceRefreshRoot),
                        Row(
                                Icon(Glyph.TrophyVariant, 40).Tint(Theme.Gold),
                                Label("LOC_BM_PUSH_WON").Grow(),
                                Button("LOC_BM_GO_TO_MAIL", null, Emphasis.Primary).Bind(out ButtonSuccess)
                            )
                            .Gap(16)
                            .Named("MarketPushWon")
                            .Bind(out ResultSuccessRoot)
                            .Hidden(),
                        Row(
                                Icon(Glyph.CashRefund, 40).Tint(Theme.Sky),
                                Label("LOC_BM_PUSH_LOST").Grow(),
                                Button("LOC_BM_GO_TO_MAIL", null, Emphasis.Primary).Bind(out ButtonFail)
                            )
                            .Gap(16)
                            .Named("MarketPushLost")
                            .Bind(out ResultFailRoot)
                            .Hidden()
                    )
                    .Pad(24, 12)
                    .Skinned(Skin.Window with { HaloSize = 0 })
                    .Size(1000, BarHeight)
                    .At(Edge.Top)
                    .With<RectTransform>(bar => (bar.Pivot, bar.AnchoredPosition) = (new(0.5f, 0), Vector2.Zero))
                    .Bind(out Root)
            )
            .Overlay(CanvasOrder);
}
