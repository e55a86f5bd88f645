/*
 * Builds one entry of the coupon grid, with the coupon's details and the words for no coupon in
 * the same row, of which the ItemData setter shows one. A click on the card goes to Click.
 */
namespace Tidewake.Game.Lobby;

public partial class CouponDiscountItem
{
    /// <summary>
    /// Light and Mask start hidden; the box turns them on for the chosen entry and for a coupon
    /// that does not fit.
    /// </summary>
    private Node Layout() =>
        Card(
                Highlight().Bind(out Light).Hidden(),
                Row(
                        Picture().Size(112, 76).Bind(out Icon),
                        Column(
                                Label().FontSize(Theme.HeadingSize).Tint(Theme.Amber).Bind(out DiscountText),
                                Label().Bind(out ShipLevelText),
                                Caption().Tint(Theme.Quiet).Bind(out LeftTimeText)
                            )
                            .Gap(4)
                            .Grow()
                            .Bind(out CouponInfo),
                        Label("LOC_COUPON_UNSELECTED").Tint(Theme.Quiet).Wrapped().Grow().Bind(out NoCoupon).Hidden()
                    )
                    .Gap(Theme.Gap)
                    .Pad(Theme.Gap)
                    .Fill(),
                Scrim().Bind(out Mask).Hidden()
            )
            .Size(Cell.Ship)
            .Named("CouponEntry")
            .OnClick(Click)
            .With<ButtonEffect>(_ => { })
            .Bind(out ItemButton)
            .Bind(out ItemButtonEffect);
}
