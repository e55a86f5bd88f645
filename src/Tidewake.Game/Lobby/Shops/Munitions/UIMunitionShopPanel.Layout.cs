namespace Tidewake.Game.Lobby;

public partial class UIMunitionShopPanel
{
    private const float SideWidth = 460;

    [Template(ShopPanelManager.PanelFolder + nameof(UIMunitionShopPanel))]
    private Node Layout() =>
        Split(
                Scroll(Grid(MunitionSellItem.CardSize).Bind(out GridTransform)).Grow(),
                ShopSidePanel.Of(
                    SideWidth,
                    Heading("LOC_MUNITION_SHOP_TAB"),
                    ShopSidePanel.Price(out PriceText),
                    Button("LOC_BUY", OnClickBuyButton, Emphasis.Primary)
                        .Wide()
                        .Named("BuyMunitionButton")
                        .Bind(out BuyButton)
                ),
                Prototype<MunitionSellItem>().Bind(out MunitionItem)
            )
            .Gap(Theme.Gap)
            .Pad(24);
}
