/*
 * Builds the daily page's controls with the shared ShopOfferLayout, which fills this class's
 * fields through out arguments and takes OnBuyItemClick as the handler for purchases.
 */
namespace Tidewake.Game.Lobby;

public partial class UIShopIAPEveryDayPage
{
    [Template(ShopPanelManager.PanelFolder + nameof(UIShopIAPEveryDayPage))]
    private Node Layout()
    {
        GreyMaterial = Theme.GreyMaterial;
        return ShopOfferLayout.Layout(
            OnBuyItemClick,
            [],
            out ShopBoxParent,
            out ShopBoxGroup,
            out DescText,
            out PriceText,
            out AcceptBtnText,
            out AcceptButton,
            out BuyButton,
            out ShopBoxItem
        );
    }
}
