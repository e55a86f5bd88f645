namespace Tidewake.Game.Lobby;

public partial class UICofferPanel
{
    private const float SliderWidth = 586;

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
                            Row(Label().Bind(out CurrentValue), Spacer(), Label().Bind(out MaxScore)).Gap(8),
                            Area(
                                    Gauge(Theme.Gold).Height(14).Bind(out FirstLevelSlider).Centred(),
                                    Icon(Glyph.MapMarker, 32)
                                        .Tint(Theme.Amber)
                                        .At(Edge.Left, 0, 0)
                                        .Bind(out FirstLevelMoney)
                                )
                                .Size(SliderWidth, 48)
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
