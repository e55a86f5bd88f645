namespace Tidewake.Game.Lobby;

public partial class UIShopShipFilterController
{
    // No wider than the grid's column at 16:9, from its left edge, so that it leaves the chosen ship's panel, its
    // price and the buy button in view; the ten tiers fit one row, the thirteen flags go on in a second.
    private const float PanelWidth = 920;
    private const float GridInset = 24;
    private const float PanelHeight = 390;

    [Template(ShopPanelManager.PanelFolder + nameof(UIShopShipFilterController))]
    private Node Layout() =>
        Stack(
                Panel(
                        Row(
                            Heading("LOC_SHOP_SHIP_FILTER").Grow(),
                            Button("LOC_SHOP_SHIP_FILTER_CLEAR", OnClearBtnClick, Emphasis.Quiet),
                            CloseButton(OnCloseBtnClick)
                        ),
                        Embed<ShopShipFilter>().Bind(out Filter)
                    )
                    .Gap(8)
                    // Opaque as a box: the sheet slides in over the ships' cards, which would show through a panel.
                    .Skinned(Skin.Window)
                    .Bind(out Body)
            )
            .Size(PanelWidth, PanelHeight)
            .At(Edge.BottomLeft, GridInset, 0);
}
