namespace Tidewake.Game.Lobby;

public partial class UIShopShipFilterController
{
    // As wide as its row of thirteen flags; from the grid's left edge, so that on a wide screen it leaves the chosen
    // ship's panel and its price in view.
    private const float PanelWidth = 1240;
    private const float GridInset = 24;
    private const float PanelHeight = 320;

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
