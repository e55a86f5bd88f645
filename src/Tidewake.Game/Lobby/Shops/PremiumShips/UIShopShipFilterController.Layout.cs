namespace Tidewake.Game.Lobby;

public partial class UIShopShipFilterController
{
    private const float PanelWidth = 1400;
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
            .At(Edge.Bottom, 0, 0);
}
