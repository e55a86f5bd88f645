namespace Tidewake.Game.Lobby;

/// <summary>
/// An offer page of the shop: a grid of bundles, and beside it the chosen one's description, any lines of its time,
/// its price and the button that buys or accepts it at the foot of its panel.
/// </summary>
public static class ShopOfferLayout
{
    private static readonly Vector2 CellSize = new(340, 470);
    private const float SideWidth = 460;

    public static Node Layout(
        Action onBuy,
        Node?[] timeLines,
        out RectTransform boxParent,
        out ToggleGroup boxGroup,
        out Text description,
        out Text price,
        out Text acceptText,
        out Button accept,
        out Button buy,
        out UIShopBoxItem boxItem
    ) =>
        Split(
                // As many columns as the grid's width holds: three overran the side panel on a 16:9 screen. The cards
                // stand in the middle of their plate, and a wide screen's grows them to its room.
                Panel(
                        Scroll(
                                Grid(CellSize)
                                    .Align(Edge.Top)
                                    .With<ShopCardsGrowth>(growth => growth.Cell = CellSize)
                                    .Grouped(allowSwitchOff: false)
                                    .Bind(out boxParent)
                                    .Bind(out boxGroup)
                            )
                            .Grow()
                    )
                    .Grow(),
                // The chosen offer is told at the top of a panel down to the page's foot, its price and button at the
                // foot, under the hand.
                Panel([
                        Paragraph().Bind(out description),
                        .. timeLines,
                        Spacer(),
                        Number().FontSize(30).Bind(out price),
                        Button(Label().Bind(out acceptText), onBuy, Emphasis.Primary)
                            .Wide()
                            .Named("AcceptButton")
                            .Bind(out accept)
                            .Hidden(),
                        Button("LOC_BUY", onBuy, Emphasis.Primary).Wide().Named("BuyButton").Bind(out buy).Hidden(),
                        Prototype<UIShopBoxItem>().Bind(out boxItem),
                    ])
                    .Gap(12)
                    .Width(SideWidth)
            )
            .Gap(Theme.Gap)
            .Pad(24);
}
