/*
 * Builds the ship tab's page by handing ShipShopLayout this tab's handlers and its own info block,
 * discount line and buy button; the Bind calls and out arguments fill the component's fields,
 * which the list and price code then relies on.
 */
namespace Tidewake.Game.Lobby;

public partial class UIGoldShipSell
{
    [Template(ShopPanelManager.PanelFolder + nameof(UIGoldShipSell))]
    private Node Layout() =>
        ShipShopLayout.Layout(
            OnClickShipFilter,
            "FilterButton",
            [Embed<UISampleShipInfo>().Bind(out SampleShipInfo)],
            [Caption().Tint(Theme.Amber).Bind(out ActivityDiscountTimeText).Hidden()],
            Button("LOC_BUY", OnBuyShipClick, Emphasis.Primary).Wide().Named("BuyShipButton"),
            out GoldShipSellListview,
            out NoGoldShipGameObject,
            out OpenFilterObj,
            out BottomBannerObj,
            out CurrShipPriceText,
            out PanelGameObject,
            out ShipPicture
        );
}
