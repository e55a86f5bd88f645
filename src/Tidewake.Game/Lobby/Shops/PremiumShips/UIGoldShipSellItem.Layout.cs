/*
 * Lays out one offer card: the ship's line above its price, with badges in the top corners, the
 * info button at the bottom right and the highlight over the whole. The old price and both badges
 * start hidden, and SetPrice and RefreshNewHint show them as the entry requires.
 */
namespace Tidewake.Game.Lobby;

public partial class UIGoldShipSellItem
{
    /// <summary>
    /// ShipShopLayout passes this width on to ShipShopSideWidth, which counts the grid's columns
    /// with it, so a change here also moves the side panel's edge.
    /// </summary>
    public const float Width = 540;

    private Node Layout() =>
        Area(
                Column(
                        Embed<UIShipItemSample>().Bind(out ShipItem),
                        Row(
                                Number().Bind(out ShipPriceText),
                                Embed<UselessPrice>().Bind(out OriginalPrice).Hidden(),
                                Spacer()
                            )
                            .Gap(8)
                    )
                    .Gap(8)
                    .Fill(12),
                Badge("", Theme.Enemy).At(Edge.TopRight, 8, 8).Bind(out DisCountText).Bind(out DiscountObj).Hidden(),
                Badge("LOC_SHOP_SHIP_NEW", Theme.Amber).At(Edge.TopLeft, 8, 8).Bind(out NewHint).Hidden(),
                IconButton(Glyph.InformationOutline, OnShipInfoClick, Emphasis.Quiet)
                    .At(Edge.BottomRight, 8, 8)
                    .Named("ShipInfoButton"),
                Highlight().Bind(out HighlightGameObject)
            )
            .Skinned(Skin.Card)
            .Size(Width, 150)
            .With<ControlLook>();
}
