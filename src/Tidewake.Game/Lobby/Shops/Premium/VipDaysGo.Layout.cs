namespace Tidewake.Game.Lobby;

public partial class VipDaysGo
{
    // Narrow enough that the three packages stand on one line of their plate at 16:9.
    private const float SideWidth = 400;

    [Template(ShopPanelManager.PanelFolder + nameof(VipDaysGo))]
    private Node Layout() =>
        Split(
                Panel(
                        Row(
                                Icon("PackageIcon/Resource/icon_exaccount", 56),
                                Column(
                                        Heading("LOC_PREMIUMACCOUNT_NAME").Sheet(LOC_TYPE.l_goods),
                                        Row(
                                                Label("LOC_PREMIUM_HONOR_BONUS").Tint(Theme.Quiet),
                                                Number().Tint(Theme.Gold).Bind(out addDigitText)
                                            )
                                            .Gap(8)
                                    )
                                    .Grow(),
                                IconButton(Glyph.InformationOutline, OnClickDetail, Emphasis.Quiet)
                                    .Named("PremiumDetailButton")
                            )
                            .Gap(16),
                        Label().Tint(Theme.Sky).Bind(out leftDayText),
                        Scroll(Flow().Gap(16).Bind(out ButtonRoot).Grouped(false).Bind(out ButtonGroup)).Grow()
                    )
                    .Gap(16)
                    .Grow(),
                ShopSidePanel.Of(
                    SideWidth,
                    [Paragraph("LOC_PREMIUMACCOUNT_DESC").Sheet(LOC_TYPE.l_goods)],
                    ShopSidePanel.Price(out BuyPrice),
                    Button("LOC_BUY", OnBuyVipDay, Emphasis.Primary)
                        .Wide()
                        .Named("BuyPremiumButton")
                        .Bind(out buyButton)
                        .Hidden()
                ),
                Embed<ShopItemButton>().Bind(out ItemButton).Hidden()
            )
            .Gap(Theme.Gap)
            .Pad(24);
}
