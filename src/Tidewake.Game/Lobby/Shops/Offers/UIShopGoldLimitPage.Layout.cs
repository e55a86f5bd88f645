/*
 * Builds the gold-limit tab on the shared ShopOfferLayout, handing it OnBuyItemClick and two time
 * lines of its own, the preview one hidden until OnBoxItemClickListener shows it, and taking back
 * the widgets that the page fills.
 */
namespace Tidewake.Game.Lobby;

public partial class UIShopGoldLimitPage
{
    [Template(ShopPanelManager.PanelFolder + nameof(UIShopGoldLimitPage))]
    private Node Layout()
    {
        GreyMaterial = Theme.GreyMaterial;
        return ShopOfferLayout.Layout(
            OnBuyItemClick,
            [
                Caption().Bind(out LeftTimeText),
                Row(Icon(Glyph.ClockOutline, 20), Caption().Bind(out PreviewRemainTime))
                    .Gap(6)
                    .Bind(out PreviewObj)
                    .Hidden(),
            ],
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
