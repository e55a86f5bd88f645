namespace Tidewake.Game.Lobby;

public partial class UILimitPurchasePanel
{
    // The bundles' cards grow with the screen no wider than this, and a wider screen's room stands round them, so that a
    // card's price keeps near its name and rewards.
    private const float ListWidthCap = 1120;

    [Template(ShopPanelManager.PanelFolder + nameof(UILimitPurchasePanel))]
    private Node Layout() =>
        Split(
                Panel(
                        Split(
                                Spacer(),
                                Scroll(Column().Gap(12).Grouped(allowSwitchOff: false).Bind(out LimitItemParent))
                                    .With<LayoutElement>(list =>
                                        (list.MinWidth, list.PreferredWidth, list.FlexibleWidth) = (0, ListWidthCap, 0)
                                    ),
                                Spacer()
                            )
                            .Gap(0)
                            .Grow()
                    )
                    .Grow(),
                // The chosen bundle is told at the top of a panel down to the page's foot, its price and button at the
                // foot.
                Panel(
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
                    .Width(460)
            )
            .Gap(Theme.Gap)
            .Pad(24);
}
