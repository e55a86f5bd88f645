using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The head of an exchange tab: the rate in force with its end time, or, while a discount runs, the usual rate
/// faded above the discounted one.
/// </summary>
public static class ExchangeRateBoard
{
    public static Node Layout(
        Node normalRate,
        Node originalRate,
        Node currentRate,
        out SceneObject normal,
        out Text normalEndTime,
        out SceneObject discount,
        out Text discountEndTime
    ) =>
        Stack(
            Row(normalRate, Caption().Bind(out normalEndTime).Hidden())
                .Gap(Theme.Gap)
                .Centred()
                .Named("NormalExchange")
                .Bind(out normal),
            Column(
                    Row(Caption("LOC_EXCHANGE_RATE_USUAL").Tint(Theme.Quiet), originalRate.Faded(0.6f))
                        .Gap(Theme.Gap)
                        .Centred(),
                    Row(Badge("LOC_DISCOUNT", Theme.Amber), currentRate).Gap(Theme.Gap).Centred(),
                    Caption().Tint(Theme.Amber).Centred().Bind(out discountEndTime)
                )
                .Gap(8)
                .Named("DiscountExchange")
                .Bind(out discount)
                .Hidden()
        );

    /// <summary>A rate that takes a currency and gold for honour: the three amounts, each in its glyph.</summary>
    public static Node TwoForOne(out Text spent, out Text gold, out Text honor) =>
        Row(
                Label().Bind(out spent),
                Label("+").Tint(Theme.Quiet),
                Label().Bind(out gold),
                Icon(Glyph.ArrowRightBold, 28).Tint(Theme.Quiet),
                Label().Bind(out honor)
            )
            .Gap(12)
            .Snug();

    /// <summary>An amount of a rate, followed by its currency's glyph.</summary>
    public static string Amount(int value, string style) =>
        Util.WrapHyperQuad(value.ToString(CultureInfo.InvariantCulture), style);
}
