/*
 * Fits the task-ship tab into the shared ship shop layout: it passes in the filter and buy
 * handlers, the heading, the money row and the buy button, and takes the controls back into the
 * fields that the panel's logic uses.
 */
namespace Tidewake.Game.Lobby;

public partial class UIShipTaskShopPanel
{
    [Template(ShopPanelManager.PanelFolder + nameof(UIShipTaskShopPanel))]
    private Node Layout() =>
        ShipShopLayout.Layout(
            OnClickOpenFilterBtn,
            "TaskFilterButton",
            [
                Heading("LOC_SHIP_MISSION_SHOP"),
                Row(Label("LOC_TASK_MONEY").Tint(Theme.Quiet).Grow(), Number().Bind(out ShipTaskMoney)),
            ],
            [],
            Button("LOC_BUY", OnBuyShipClick, Emphasis.Primary).Wide().Named("BuyTaskShipButton").Bind(out BuyButton),
            out GoldShipSellListview,
            out NoGoldShipGameObject,
            out OpenFilterObj,
            out BottomBanner,
            out CurrShipPriceText,
            out PanelGameObject,
            out ShipPicture
        );
}
