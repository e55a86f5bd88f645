namespace Tidewake.Game.Lobby;

public partial class ItemInfoPanel
{
    // As tall as what it tells of, its actions under the text rather than at the foot of the page.
    private Node Layout() =>
        Column(
            Panel(
                    Column(
                            Row(
                                    Stack(
                                            Picture().Size(160).Bind(out Icon),
                                            Caption()
                                                .Tint(Theme.Gold)
                                                .Outlined()
                                                .At(Edge.TopLeft, 8, 6)
                                                .Bind(out ExAccountDay)
                                        )
                                        .Size(160),
                                    Column(
                                            Heading().Wrapped().Bind(out Name),
                                            Number().Bind(out Num),
                                            Caption().Tint(Theme.Quiet).Bind(out Expire)
                                        )
                                        .Gap(8)
                                        .Grow()
                                )
                                .Gap(24)
                        )
                        .Bind(out NormalObject),
                    Column(
                            Row(
                                    Picture().Size(160).Bind(out CouponIcon),
                                    Column(
                                            Heading().Wrapped().Bind(out CouponName),
                                            Number().Tint(Theme.Amber).Bind(out CouponDiscountText),
                                            Caption().Bind(out CouponShipLevelText),
                                            Caption().Tint(Theme.Quiet).Bind(out CouponLeftTimeText)
                                        )
                                        .Gap(8)
                                        .Grow()
                                )
                                .Gap(24)
                        )
                        .Hidden()
                        .Bind(out CouponObject),
                    Divider(),
                    Reading(Paragraph().Tint(Theme.Quiet).Bind(out Description)),
                    Actions(
                        Button(Label().Bind(out ButtonText), SellButtonClick).Bind(out SellButton),
                        Button("LOC_BLUEPRINT_RESEARCH_CRAFT", OnClickCraft).Bind(out CraftButton),
                        Button(Label().Bind(out UseText), UseButtonClick, Emphasis.Primary).Bind(out UseButton)
                    ),
                    Embed<ChosePanelManager>().Hidden().Bind(out ChosePanel)
                )
                .Gap(16)
        );
}
