namespace Tidewake.Game.Lobby;

public partial class UIMunitionShopPanel
{
    private const float SideWidth = 460;

    [Template(ShopPanelManager.PanelFolder + nameof(UIMunitionShopPanel))]
    private Node Layout() =>
        Split(
                // The cards stand in the middle of the pane, and a wide screen's grows them to its room.
                Scroll(
                        Grid(MunitionSellItem.CardSize)
                            .Align(Edge.Top)
                            .With<ShopCardsGrowth>(growth => growth.Cell = MunitionSellItem.CardSize)
                            .Bind(out GridTransform)
                    )
                    .Grow(),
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
