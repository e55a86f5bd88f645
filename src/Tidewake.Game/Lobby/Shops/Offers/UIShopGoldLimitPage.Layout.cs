namespace Tidewake.Game.Lobby;

public partial class UIShopGoldLimitPage
{
    [Template(ShopPanelManager.PanelFolder + nameof(UIShopGoldLimitPage))]
    private Node Layout()
    {
        GreyMaterial = Theme.GreyMaterial;
        return Split(
                Scroll(
                        Grid(new Vector2(340, 470), 3)
                            .Grouped(allowSwitchOff: false)
                            .Bind(out ShopBoxParent)
                            .Bind(out ShopBoxGroup)
                    )
                    .Grow(),
                Panel(
                        Paragraph().Bind(out DescText),
                        Caption().Bind(out LeftTimeText),
                        Row(Icon(Glyph.ClockOutline, 20), Caption().Bind(out PreviewRemainTime))
                            .Gap(6)
                            .Bind(out PreviewObj)
                            .Hidden(),
                        Spacer(),
                        Number().FontSize(30).Bind(out PriceText),
                        Button(Label().Bind(out AcceptBtnText), OnBuyItemClick, Emphasis.Primary)
                            .Wide()
                            .Named("AcceptButton")
                            .Bind(out AcceptButton)
                            .Hidden(),
                        Button("LOC_BUY", OnBuyItemClick, Emphasis.Primary)
                            .Wide()
                            .Named("BuyButton")
                            .Bind(out BuyButton)
                            .Hidden(),
                        Prototype<UIShopBoxItem>().Bind(out ShopBoxItem)
                    )
                    .Gap(12)
                    .Width(460)
            )
            .Gap(Theme.Gap)
            .Pad(24);
    }
}
