namespace Tidewake.Game.Lobby;

public partial class UIMunitionShopPanel
{
    private const float SideWidth = 460;

    [Template(ShopPanelManager.PanelFolder + nameof(UIMunitionShopPanel))]
    private Node Layout() =>
        Split(
                Scroll(Grid(Cell.Card).Bind(out GridTransform)).Grow(),
                Column(
                    Panel(
                            Heading("LOC_MUNITION_SHOP_TAB"),
                            Row(
                                Label("LOC_SHOP_PRICE").Tint(Theme.Quiet).Grow(),
                                Number().FontSize(30).Bind(out PriceText)
                            ),
                            Button("LOC_BUY", OnClickBuyButton, Emphasis.Primary)
                                .Wide()
                                .Named("BuyMunitionButton")
                                .Bind(out BuyButton)
                        )
                        .Gap(12)
                        .Width(SideWidth)
                ),
                Prototype<MunitionSellItem>().Bind(out MunitionItem)
            )
            .Gap(Theme.Gap)
            .Pad(24);
}
