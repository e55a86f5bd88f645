namespace Tidewake.Game.Lobby;

public partial class UIExchangeDailyPanel
{
    private Node Layout() =>
        Column(
                Row(
                    Paragraph().Bind(out Desc).Grow(),
                    Caption().Bind(out Date),
                    Number().Bind(out CostItem_1),
                    Number().Bind(out CostItem_2),
                    Button(Glyph.ScaleBalance, "LOC_EXCHANGE_RATE", null, Emphasis.Quiet)
                        .Named("ExchangeRate")
                        .Bind(out RateButton)
                ),
                Scroll(Column().Gap(12).Bind(out Grid)).Grow(),
                Prototype<UIExchangeItem>().Bind(out ItemPrefab)
            )
            .Gap(16)
            .Pad(24);
}
