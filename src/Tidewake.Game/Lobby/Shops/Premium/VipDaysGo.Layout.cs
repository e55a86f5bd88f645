namespace Tidewake.Game.Lobby;

public partial class VipDaysGo
{
    private const float SideWidth = 460;

    [Template(ShopPanelManager.PanelFolder + nameof(VipDaysGo))]
    private Node Layout() =>
        Split(
                Column(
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
                Panel(
                        Paragraph("LOC_PREMIUMACCOUNT_DESC").Sheet(LOC_TYPE.l_goods),
                        Spacer(),
                        Row(Label("LOC_SHOP_PRICE").Tint(Theme.Quiet).Grow(), Number().FontSize(30).Bind(out BuyPrice)),
                        Button("LOC_BUY", OnBuyVipDay, Emphasis.Primary)
                            .Wide()
                            .Named("BuyPremiumButton")
                            .Bind(out buyButton)
                            .Hidden()
                    )
                    .Gap(12)
                    .Width(SideWidth),
                Embed<ShopItemButton>().Bind(out ItemButton).Hidden()
            )
            .Gap(Theme.Gap)
            .Pad(24);
}
