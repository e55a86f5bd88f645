namespace Tidewake.Game.Lobby;

public partial class UIVIPPay
{
    [Template(ShopPanelManager.PanelFolder + nameof(UIVIPPay))]
    private Node Layout() =>
        Column(
                Stack().Bind(out Panel),
                // As many packs a row as the page is wide: four left a wide screen's page half empty.
                Scroll(
                        Grid(new Vector2(300, 300))
                            .Grouped(allowSwitchOff: false)
                            .Bind(out PayItemParent)
                            .Bind(out PayItemGroup)
                    )
                    .Grow(),
                // The checkout at the foot of the page on its right, rather than alone in its middle.
                Row(Spacer(), Button(Label().Bind(out Price), OnPayButtonClick, Emphasis.Primary).Named("PayButton")),
                Prototype<UIVIPPayItem>().Bind(out PayItem),
                Prototype<UIVipExpSlider>().Bind(out VipExpSlider)
            )
            .Pad(24)
            .Gap(16);
}
