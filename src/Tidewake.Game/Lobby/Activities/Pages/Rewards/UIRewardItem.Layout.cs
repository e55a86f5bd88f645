namespace Tidewake.Game.Lobby;

public partial class UIRewardItem
{
    // Several rows may be claimed at once: a claim is green, as on the other reward rows, and the rest are secondary.
    private Node Layout() =>
        Entry(
                Stack(
                        Label().Bold().Bind(out Title),
                        Row(Badge("", Theme.Sky).Bind(out Day), Label().Wrapped().Bind(out ChargeSeries).Grow())
                            .Gap(12)
                            .Bind(out ChargeSeiesBg)
                            .Hidden()
                    )
                    .Width(360),
                Flow(
                        Prototype<UIGameItemBox>(box => box.Small()).Bind(out ItemBox),
                        Prototype<UIMultipleRewardItem>().Bind(out MultiRewardBox),
                        Icon(Glyph.Plus, 32).Tint(Theme.Gold).Bind(out PlusPicture).Hidden()
                    )
                    .Gap(8)
                    .Grow()
                    .Bind(out ItemParent),
                Stack(
                        Button("LOC_ACCEPT", null, Emphasis.Green).Named("Accept").Bind(out Accept).Hidden(),
                        Button(Label().Bind(out ResignCharge), null).Named("Resign").Bind(out Resign).Hidden(),
                        Button("LOC_RECHARGE").Named("Charge").Bind(out Charge).Hidden(),
                        Button("LOC_ACCEPT").Named("GrayAccept").Disabled().Bind(out GrayAccept).Hidden(),
                        Button(Label().Bind(out JumptToText)).Named("JumptTo").Bind(out JumptTo).Hidden(),
                        Button("LOC_NOT_OPEN").Named("UnOpened").Disabled().Bind(out UnOpened).Hidden(),
                        Button(Label().Bind(out BuyPriceText), null).Named("Buy").Bind(out BuyButton).Hidden(),
                        Row(Icon(Glyph.CheckCircle, 32).Tint(Theme.Ally), Label("LOC_ALREADY_GET").Tint(Theme.Ally))
                            .Gap(8)
                            .Named("Achieved")
                            .Bind(out Achieved)
                            .Hidden()
                    )
                    .Width(240)
            )
            .Gap(16)
            .Height(150);
}
