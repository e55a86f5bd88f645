/*
 * Builds one window in which three rows share the same place: the moved price, the won auction and
 * the lost one. The price row starts visible and the other two hidden, and the rest of the class
 * switches them through the fields bound here. The buttons get no handler in the layout, since
 * Awake attaches the listeners later. With its pivot on its lower edge and its anchors on the
 * band's top edge, the bar lies just outside the view at position zero, and that is the position
 * Awake reads as hidden.
 */
namespace Tidewake.Game.Lobby;

public partial class BlackMarketPushBar
{
    private const int CanvasOrder = 91;
    /// <summary>
    /// Used both for the layout height and for the rectangle's own size, and the two must agree:
    /// Awake takes the slide distance from the rectangle, so a bar of another height would stop
    /// short or leave a gap above it.
    /// </summary>
    private const float BarHeight = 72;

    // The bar rests just above the screen's top edge and slides down by its own height, into the top bar's middle.
    private Node Layout() =>
        Area(
                Stack(
                        Row(
                                Icon(Glyph.Gavel, 32).Tint(Theme.Gold),
                                Caption("LOC_BM_PUSH_PRICE").Tint(Theme.Bright).Wrapped().Grow(),
                                Button("LOC_BM_TITLE", null, Emphasis.Primary)
                                    .Named("MarketPushPrice")
                                    .Bind(out ButtonPrice)
                            )
                            .Gap(12)
                            .Bind(out PriceRefreshRoot),
                        Row(
                                Icon(Glyph.TrophyVariant, 32).Tint(Theme.Gold),
                                Caption("LOC_BM_PUSH_WON").Tint(Theme.Bright).Wrapped().Grow(),
                                Button("LOC_BM_GO_TO_MAIL", null, Emphasis.Primary).Bind(out ButtonSuccess)
                            )
                            .Gap(12)
                            .Named("MarketPushWon")
                            .Bind(out ResultSuccessRoot)
                            .Hidden(),
                        Row(
                                Icon(Glyph.CashRefund, 32).Tint(Theme.Sky),
                                Caption("LOC_BM_PUSH_LOST").Tint(Theme.Bright).Wrapped().Grow(),
                                Button("LOC_BM_GO_TO_MAIL", null, Emphasis.Primary).Bind(out ButtonFail)
                            )
                            .Gap(12)
                            .Named("MarketPushLost")
                            .Bind(out ResultFailRoot)
                            .Hidden()
                    )
                    .Pad(16, 4)
                    .Skinned(Skin.Window with { HaloSize = 0 })
                    .Height(BarHeight)
                    .At(Edge.Top)
                    .With<RectTransform>(bar =>
                        bar.Place(new(0, 1), new(1, 1), Vector2.Zero, new(0, BarHeight)) // across the band
                    )
                    .With<RectTransform>(bar => bar.Pivot = new(0.5f, 0))
                    .Bind(out Root)
            )
            .Fill(new Padding(0) with { Left = Theme.TopBarTitleRoom, Right = Theme.TopBarCountersWidth })
            .Overlay(CanvasOrder);
}
