namespace Tidewake.Game.Lobby;

public partial class UIVIPPay
{
    [Template(ShopPanelManager.PanelFolder + nameof(UIVIPPay))]
    private Node Layout() =>
        Column(
                Stack().Bind(out Panel),
                Scroll(
                        Grid(new Vector2(300, 300), 4)
                            .Grouped(allowSwitchOff: false)
                            .Bind(out PayItemParent)
                            .Bind(out PayItemGroup)
                    )
                    .Grow(),
                Actions(Button(Label().Bind(out Price), OnPayButtonClick, Emphasis.Primary).Named("PayButton")),
                Prototype<UIVIPPayItem>().Bind(out PayItem),
                Prototype<UIVipExpSlider>().Bind(out VipExpSlider)
            )
            .Pad(24)
            .Gap(16);
}
