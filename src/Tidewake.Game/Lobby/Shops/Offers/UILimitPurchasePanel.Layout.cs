namespace Tidewake.Game.Lobby;

public partial class UILimitPurchasePanel
{
    [Template(ShopPanelManager.PanelFolder + nameof(UILimitPurchasePanel))]
    private Node Layout() =>
        Split(
                Scroll(Column().Gap(12).Grouped(allowSwitchOff: false).Bind(out LimitItemParent)).Grow(),
                Column(
                    Panel(
                            Paragraph().Bind(out Tips),
                            Row(Icon(Glyph.ClockOutline, 20), Caption().Bind(out PreviewRemainTimeLoc))
                                .Gap(6)
                                .Bind(out PreviewRemainTimeObj)
                                .Hidden(),
                            Caption().Bind(out RemainTime),
                            Number().FontSize(30).Bind(out Price),
                            Button("LOC_BUY", null, Emphasis.Primary).Wide().Named("BuyBundle").Bind(out BuyBtn),
                            Prototype<LimitPurchaseItem>().Bind(out LimitItem)
                        )
                        .Gap(12)
                        .Width(460)
                )
            )
            .Gap(Theme.Gap)
            .Pad(24);
}
