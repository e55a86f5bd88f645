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
}
