namespace Tidewake.Game.Lobby;

public partial class UILimitPurchasePanel
{
    // The bundles' cards grow with the screen no wider than this, and a wider screen's room stands round them, so that a
    // card's price keeps near its name and rewards.
    private const float ListWidthCap = 1120;

    // The side panel's width, and the chosen bundle's picture across it at the pictures' 16:9.
    private const float SideWidth = 460;
    private const float ChosenPictureWidth = SideWidth - 2 * Theme.PanelPadding;
    private const float ChosenPictureHeight = ChosenPictureWidth * 9 / 16;

    [Template(ShopPanelManager.PanelFolder + nameof(UILimitPurchasePanel))]
    private Node Layout() =>
        Split(
                Panel(
                        Split(
                                Spacer(),
                                // A few bundles stand in the middle of the plate's height, more scroll from its top.
                                CentredScroll(Column().Gap(12).Grouped(allowSwitchOff: false).Bind(out LimitItemParent))
                                    .With<LayoutElement>(list =>
                                        (list.MinWidth, list.PreferredWidth, list.FlexibleWidth) = (0, ListWidthCap, 0)
                                    ),
                                Spacer()
                            )
                            .Gap(0)
                            .Grow()
                    )
                    .Grow(),
                // The chosen bundle is told at the top of a panel down to the page's foot, under its picture and name,
                // its price and button at the foot.
                Panel(
                        Stack(Cover().Bind(out ChosenPicture))
                            .Size(ChosenPictureWidth, ChosenPictureHeight)
                            .Skinned(Skin.Well)
                            .Clipped(),
                        Heading().Bind(out ChosenName),
                        Paragraph().Bind(out Tips),
                        Row(Icon(Glyph.ClockOutline, 20), Caption().Bind(out PreviewRemainTimeLoc))
                            .Gap(6)
                            .Bind(out PreviewRemainTimeObj)
                            .Hidden(),
                        Caption().Bind(out RemainTime),
                        Spacer(),
                        Number().FontSize(30).Bind(out Price),
                        Button("LOC_BUY", null, Emphasis.Primary).Wide().Named("BuyBundle").Bind(out BuyBtn),
                        Prototype<LimitPurchaseItem>().Bind(out LimitItem)
                    )
                    .Gap(12)
                    .Width(SideWidth)
            )
            .Gap(Theme.Gap)
            .Pad(24);
}
