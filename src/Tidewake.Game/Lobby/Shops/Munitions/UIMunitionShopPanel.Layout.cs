namespace Tidewake.Game.Lobby;

public partial class UIMunitionShopPanel
{
    private const float SideWidth = 460;
    private const float ChosenPictureSize = 320;
    private const float FewCardsGrowth = 2;

    [Template(ShopPanelManager.PanelFolder + nameof(UIMunitionShopPanel))]
    private Node Layout() =>
        Split(
                // The cards stand in the middle of a plate down to the page's foot, and a wide screen's grows them
                // to its room: the few munitions on sale grow until their row fills it.
                Panel(
                        CentredScroll(
                                Grid(MunitionSellItem.CardSize)
                                    .Align(Edge.Top)
                                    .With<ShopCardsGrowth>(growth =>
                                        (growth.Cell, growth.Most) = (MunitionSellItem.CardSize, FewCardsGrowth)
                                    )
                                    .Bind(out GridTransform)
                            )
                            .Grow()
                    )
                    .Grow(),
                ShopSidePanel.Of(
                    SideWidth,
                    [
                        Heading("LOC_MUNITION_SHOP_TAB"),
                        Spacer(),
                        Picture().Size(ChosenPictureSize).Centred().Bind(out ChosenPicture),
                        Heading().Centred().Bind(out ChosenName),
                    ],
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
