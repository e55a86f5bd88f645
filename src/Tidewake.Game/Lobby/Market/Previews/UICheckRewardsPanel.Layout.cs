namespace Tidewake.Game.Lobby;

public partial class UICheckRewardsPanel
{
    [Template(TemplatePath)]
    private Node Layout() =>
        Modal(
                Window(
                    Heading().Named("RewardsTitle").Bind(out Title),
                    CloseButton(null).Bind(out CloseBtn),
                    Column(Paragraph().Wrapped().Tint(Theme.Quiet).Bind(out DescText)),
                    Scroll(
                            Grid(Cell.Item, Prototype<UIGameItemBox>().Bind(out RewardItemPrefab))
                                .Bind(out RewardParent)
                        )
                        .Height(360),
                    Label().Wrapped().Tint(Theme.Gold).Bind(out GuarantedText).Hidden(),
                    Column(Prototype(Label<HyperText>()).Bind(out Probability))
                        .Gap(4)
                        .Bind(out ProbalityParent)
                        .Hidden(),
                    Actions(
                        Button(Glyph.ChartBar, "LOC_DROP_RATE_TITLE", null, Emphasis.Quiet)
                            .Named("RewardsInfo")
                            .Bind(out InfoBtn)
                            .Hidden()
                    )
                ),
                OnCloseClick
            )
            .OnBack(OnCloseClick);
}
