namespace Tidewake.Game.Lobby;

/// <summary>
/// A shop tab that sells ships: their grid with the filter below it, and beside it the chosen ship's side panel,
/// which shows a large picture of the ship under its summary and ends in its price and the buy button. The panel takes
/// what the grid's columns leave of the page's width.
/// </summary>
public static class ShipShopLayout
{
    private const float SideWidth = 520;
    private const float Padding = 24;
    private const float CardWidth = UIGoldShipSellItem.Width;

    // The page's room under the top bar less the filter's line.
    private const float GridMaxHeight = 800;

    public static Node Layout(
        Action onFilter,
        string filterName,
        Node?[] head,
        Node?[] overPrice,
        Node buy,
        out UIGoldShipSellListview list,
        out SceneObject empty,
        out SceneObject filter,
        out SceneObject banner,
        out Text price,
        out SceneObject panel,
        out RawImage picture
    ) =>
        Split(
                Column(
                        // As tall as its rows, up to the page's room, so that a few ships have the filter right under
                        // them rather than at the page's foot.
                        Stack(
                            GridOf<UIGoldShipSellListview>(Prototype<UIGoldShipSellItem>())
                                .With<ScrollSize>(size => size.MaxHeight = GridMaxHeight)
                                .Bind(out list),
                            EmptyState("LOC_SHOP_NO_SHIP", Glyph.Anchor).Bind(out empty).Hidden()
                        ),
                        // Under the middle of the cards, which the grid spreads across its width.
                        Row(
                                Button(Glyph.FilterOutline, "LOC_SHOP_SHIP_FILTER", onFilter)
                                    .Named(filterName)
                                    .Bind(out filter)
                            )
                            .Centred()
                            .Bind(out banner),
                        Spacer()
                    )
                    .Gap(12)
                    .Grow(),
                Panel([.. head, Picture().Grow().Bind(out picture), .. overPrice, ShopSidePanel.Price(out price), buy])
                    .Gap(12)
                    .Width(SideWidth)
                    .With<ShipShopSideWidth>(side =>
                        (side.LeastWidth, side.Margins, side.CardWidth, side.BarRoom) = (
                            SideWidth,
                            2 * Padding + Theme.Gap,
                            CardWidth,
                            Theme.Gap
                        )
                    )
                    .Bind(out panel)
            )
            .Gap(Theme.Gap)
            .Pad(Padding);

    /// <summary>Shows the chosen ship in the side panel's picture, drawn as the grid's cards draw it.</summary>
    public static void ShowShip(RawImage picture, ShipInfo ship) =>
        ResourceLoadHelper.LoadTexture(GlobalDefine.GOLD_SHIP_ICON_PATH + ship.FirstLevel?.Icon_path, picture, _ =>
            picture.SceneObject.SetActive(picture.Texture != null)
        );
}
