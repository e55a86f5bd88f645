namespace Tidewake.Game.Lobby;

public partial class ItemButtonManager
{
    private Node Layout() =>
        Card(
                Highlight().Tint(Theme.Sky).Hidden().Bind(out Light),
                Picture().Size(112).Centred().Bind(out Icon),
                Number().FontSize(20).Outlined().At(Edge.BottomRight, 8, 4).Bind(out Num),
                Caption().Tint(Theme.Gold).Outlined().At(Edge.TopLeft, 8, 6).Bind(out ExAccountDay),
                Area(
                        Icon(Glyph.AlertCircle, 24).Tint(Theme.Enemy).At(Edge.TopLeft, 6, 6).Bind(out PaintWarning),
                        Caption().Outlined().At(Edge.Bottom, 0, 4).Bind(out PaintText),
                        RedDot().Bind(out PaintRedPoint)
                    )
                    .Fill()
                    .Bind(out Paint),
                Area(
                        Badge("", Theme.Amber).At(Edge.TopLeft, 6, 6).Bind(out CouponDiscountText),
                        Caption().Outlined().At(Edge.TopRight, 6, 6).Bind(out CouponShipLevelText),
                        Caption().Outlined().At(Edge.Bottom, 0, 4).Bind(out CouponLeftTimeText),
                        RedDot().Bind(out CouponRedPoint)
                    )
                    .Fill()
                    .Bind(out Coupon)
            )
            .OnToggle(OnToggle)
            .Bind(out Toggle);
}
