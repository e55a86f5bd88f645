namespace Tidewake.Game.Lobby;

public partial class UIVIPPay
{
    // Two rows of packs before the list scrolls.
    private const float PacksHeight = 2 * PackSize + Theme.Gap;
    private const float PackSize = 300;

    // Where all the packs fit in one row with room to spare, as on a wide screen, they grow to fill it, up to this;
    // where they would miss it by a little, as at 1280 x 720, they give that up rather than leave one alone below.
    private const float LargestPackSize = 440;
    private const float SmallestPackSize = 264;
    private const float PagePadding = 24;

    [Template(ShopPanelManager.PanelFolder + nameof(UIVIPPay))]
    private Node Layout() =>
        Column(
                Stack().Bind(out Panel),
                // As many packs a row as the page is wide, in its middle, and the checkout right under them rather
                // than at the page's far corner.
                Scroll(
                        Grid(new Vector2(PackSize, PackSize))
                            .Align(Edge.Top)
                            .Grouped(allowSwitchOff: false)
                            .Bind(out PayItemParent)
                            .Bind(out PayItemGroup)
                    )
                    .With<ScrollSize>(size => size.MaxHeight = PacksHeight)
                    .Bind(out PacksView),
                Actions(
                    Button(Label().Bind(out Price), OnPayButtonClick, Emphasis.Primary).Named("PayButton").Width(360)
                ),
                Spacer(),
                Prototype<UIVIPPayItem>().Bind(out PayItem),
                Prototype<UIVipExpSlider>().Bind(out VipExpSlider)
            )
            .Pad(PagePadding)
            .Gap(24);
}
