/*
 * Builds the coupon box as two panels stacked in one place: the purchase panel, open at first, and
 * the choice panel, hidden until the player goes to choose a coupon. The purchase panel has one
 * column of prices for a purchase and one for a research, of which Init shows the one that fits,
 * then the coupon in use and the buttons to cancel or confirm. The choice panel has an empty grid
 * that RefreshCouponSelection fills with entries made from the prototype.
 */
namespace Tidewake.Game.Lobby;

public partial class UIPurchaseUseCouponDiscountBox
{
    // The coupons scroll past this height.
    private const float ChoiceHeight = 440;

    /// <summary>
    /// CouponUseStateText stands outside CouponInfo, so its words stay when RefreshDiscount hides
    /// the details. Both price columns bind the same three things, the original price, its line and
    /// the current price, because RefreshDiscount picks one set of three and treats them alike; the
    /// honour fields belong to research alone. Close and the first Cancel end the box, while the
    /// Cancel of the choice goes back to the purchase panel. A control left unbound here would stay
    /// null in a field declared as not null.
    /// </summary>
    [Template(BOX_BASE_PATH + nameof(UIPurchaseUseCouponDiscountBox))]
    private Node Layout() =>
        Dialog(
                Heading().Bind(out TitleText),
                OnClickCloseButton,
                Stack(
                    Column(
                            Column(
                                    Paragraph().Centred().Bind(out PurchaseTitleText),
                                    Struck(out OriginalPurchasePriceText, out OriginalPurchasePriceLine),
                                    Label().FontSize(Theme.HeadingSize).Centred().Bind(out CurrentPurchasePriceText)
                                )
                                .Gap(8)
                                .Bind(out PurchaseInfoObj),
                            Column(
                                    Struck(out OriginalResearchPriceText, out OriginalResearchPriceLine),
                                    Label().FontSize(Theme.HeadingSize).Centred().Bind(out CurrentResearchPriceText),
                                    Row(
                                            Field(
                                                "LOC_COUPON_FROM_SHIP",
                                                Number().Bind(out PrivateHonorText),
                                                Icon("Money/privatehonor", 28)
                                            ),
                                            Field(
                                                "LOC_COUPON_FROM_HONOR",
                                                Number().Bind(out HonorText),
                                                Icon("Money/honor", 28)
                                            )
                                        )
                                        .Gap(Theme.PanelPadding)
                                        .Centred()
                                )
                                .Gap(8)
                                .Bind(out ResearchInfoObj),
                            Entry(
                                    Picture().Size(96, 64).Bind(out CouponIcon),
                                    Column(
                                            Label().Tint(Theme.Amber).Bind(out DiscountText),
                                            Row(
                                                    Caption().Bind(out ShipLevelText),
                                                    Caption().Tint(Theme.Quiet).Bind(out LeftTimeText)
                                                )
                                                .Gap(12)
                                        )
                                        .Bind(out CouponInfo),
                                    Caption().Tint(Theme.Quiet).Grow().Bind(out CouponUseStateText),
                                    Button("LOC_COUPON_CHOOSE", OnClickCouponButton).Named("ChooseCoupon")
                                )
                                .Gap(Theme.Gap),
                            Actions(
                                Button("LOC_CANCEL", OnClickCloseButton),
                                Button("LOC_OK", OnClickPurchaseConfirmButton, Emphasis.Primary).Named("ConfirmCoupon")
                            )
                        )
                        .Gap(Theme.PanelPadding)
                        .Bind(out PurchasePanel),
                    Column(
                            Label("LOC_COUPON_CHOOSE").Tint(Theme.Quiet),
                            // Its two columns stand in the middle of the box, as wide as the purchase it came from.
                            Reading(
                                Grid(Cell.Ship, 2).Gap(Theme.Gap).Align(Edge.Top).Bind(out ItemGridTrans),
                                ChoiceHeight
                            ),
                            Actions(
                                Button("LOC_CANCEL", OnClickSelectCancelButton).Named("CancelChoice"),
                                Button("LOC_OK", OnClickSelectConfirmButton, Emphasis.Primary).Named("ConfirmChoice")
                            )
                        )
                        .Gap(Theme.Gap)
                        .Bind(out SelectPanel)
                        .Hidden()
                ),
                Prototype<CouponDiscountItem>().Bind(out ItemPrefab)
            )
            .Overlay(SortOrder.Question);

    /// <summary>
    /// Gives back the price and its line separately, so that RefreshDiscount can show the price
    /// unstruck when no coupon is in use. The line is anchored from the middle of the left edge to
    /// the middle of the right, so it follows the width of the price.
    /// </summary>
    private static Node Struck(out Text price, out SceneObject line) =>
        Stack(
                Label().Centred().Bind(out price),
                Swatch(Theme.Enemy)
                    .Fill()
                    .With<RectTransform>(strike => strike.Place(new(0, 0.5f), new(1, 0.5f), Vector2.Zero, new(16, 2)))
                    .Untouchable()
                    .Bind(out line)
            )
            .Snug()
            .Centred();
}
