namespace Tidewake.Game.Lobby;

public partial class UIExchangeDailyPanel
{
    // The exchange is a plate of its own over the hub's scene: its name and time left over the tokens held, and the
    // rows under them, down to the foot of the page.
    private Node Layout() =>
        Column(
                Panel(
                        Row(
                                Heading().Bind(out Desc).Grow(),
                                Row(
                                        Icon(Glyph.ClockOutline, 24).Tint(Theme.Amber),
                                        Caption().Tint(Theme.Amber).Bind(out Date)
                                    )
                                    .Gap(8),
                                Row(Number().Bold().Bind(out CostItem_1), Number().Bold().Bind(out CostItem_2))
                                    .Gap(Theme.PanelPadding)
                                    .Skinned(Skin.Well)
                                    .Pad(Theme.Gap, Theme.Gap / 2),
                                Button(Glyph.ScaleBalance, "LOC_EXCHANGE_RATE", null, Emphasis.Quiet)
                                    .Named("ExchangeRate")
                                    .Bind(out RateButton)
                            )
                            .Gap(Theme.PanelPadding),
                        Divider(),
                        Scroll(Column().Gap(12).Bind(out Grid)).Grow(),
                        Prototype<UIExchangeItem>().Bind(out ItemPrefab)
                    )
                    .Gap(Theme.Gap)
                    .Grow()
            )
            .Pad(24);
}
