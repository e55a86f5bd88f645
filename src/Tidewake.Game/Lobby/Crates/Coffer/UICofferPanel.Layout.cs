/*
 * Lays out the coffer's window: the time left and the info button, the description, the score over
 * its bar with a marker at the first level, and the buy button. The button starts grey, and Init
 * takes its grey material from it, so the layout must leave it that way. Title, texts, background
 * and marker position are filled in by SetData.
 */
namespace Tidewake.Game.Lobby;

public partial class UICofferPanel
{
    /// <summary>
    /// The marker's x at the two ends of the bar. Their difference, 500 - (-86) = 586, is also the
    /// width of the bar and of the row of scores above it, so changing either one resizes both.
    /// </summary>
    private const float MIN_VALUE_DEFAULT = -86;
    private const float MAX_VALUE_DEFAULT = 500;

    /// <summary>
    /// The marker's parent has no size and stands 86 from the bar's left end, which makes x = -86
    /// the start and x = 500 the end. A first level at half of the full score gives x = 207, which
    /// is 293 from the left, the middle of 586.
    /// </summary>
    [Template(PrefabPath)]
    private Node Layout() =>
        Dialog(
            Heading().Bind(out Title),
            OnClickClose,
            Stack(
                    Cover("Coffer/background_gold").Faded(0.45f).Bind(out BGImage),
                    Column(
                            Row(
                                    Caption().Tint(Theme.Amber).Bind(out Time),
                                    Spacer(),
                                    IconButton(Glyph.InformationOutline, OnClickInfo, Emphasis.Quiet)
                                )
                                .Gap(8),
                            Paragraph().Bind(out Desc),
                            // The score and the full score stand over the bar's two ends.
                            Row(
                                    Row(Label().Bind(out CurrentValue), Spacer(), Label().Bind(out MaxScore))
                                        .Gap(8)
                                        .Width(MAX_VALUE_DEFAULT - MIN_VALUE_DEFAULT)
                                )
                                .Centred(),
                            Area(
                                    Gauge(Theme.Gold).Height(14).Bind(out FirstLevelSlider).Centred(),
                                    // The marker's x runs from MIN_VALUE at the bar's start to MAX_VALUE at its end.
                                    Area(
                                            Icon(Glyph.MapMarker, 32)
                                                .Tint(Theme.Amber)
                                                .At(Edge.Centre)
                                                .Bind(out FirstLevelMoney)
                                        )
                                        .Size(0, 0)
                                        .At(Edge.Left, -MIN_VALUE_DEFAULT, -16)
                                )
                                .Size(MAX_VALUE_DEFAULT - MIN_VALUE_DEFAULT, 48)
                                .Centred()
                        )
                        .Gap(16)
                        .Pad(24)
                )
                .Height(380),
            Actions(
                Button(
                        Row(Label().Bind(out Price), Spinner().Bind(out PriceLoading).Hidden()).Gap(8),
                        OnClickBuy,
                        Emphasis.Primary
                    )
                    .Named("CofferBuy")
                    .Grey()
                    .Bind(out BuyBtn)
            )
        );
}
