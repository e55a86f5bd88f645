/*
 * Builds the cell's widgets as one tree and fills the class's widget fields through the out
 * arguments of Bind, so Layout must have run before SetData or a callback touches them. The
 * badges, the reward row, the worth line and the struck price start hidden, and the SetData
 * overloads decide which of them to show. Input leaves the tree at two points: the card's toggle
 * calls OnSelect and the information button calls OnShowRewardClick.
 */
namespace Tidewake.Game.Lobby;

public partial class UIShopBoxItem
{
    /// <summary>
    /// Some nodes are bound twice, once for their content and once for their visibility:
    /// DiscountText and DiscountGameObject are one badge, ItemsRootTrans and ItemsObject one row,
    /// so hiding the object hides the content too. PriceText and PriceObject share the last row and
    /// are alternatives, the second holding the struck former price beside the present one.
    /// RewardItemPrefab is the template from which SetItems makes its pool, and the spinner starts
    /// visible because no picture has arrived yet.
    /// </summary>
    private Node Layout() =>
        Stack(
                Column(
                        Stack(
                                Cover().Bind(out IconImage),
                                Spinner(48).Centred().Bind(out DownloadGameObject),
                                Badge("", Theme.Enemy)
                                    .At(Edge.TopRight, 8, 8)
                                    .Bind(out DiscountText)
                                    .Bind(out DiscountGameObject)
                                    .Hidden(),
                                Badge("LOC_SHOP_NEW", Theme.Amber).At(Edge.TopLeft, 8, 8).Bind(out NewHint).Hidden(),
                                Badge("LOC_SHOP_PREVIEW", Theme.Sky)
                                    .At(Edge.BottomLeft, 8, 8)
                                    .Bind(out PreviewTip)
                                    .Hidden()
                            )
                            .Height(150)
                            .Grow()
                            .Clipped(),
                        Label().Bold().Bind(out TitleText),
                        Caption().Bind(out BuyLimitText),
                        Row(Icon(Glyph.ClockOutline, 20), Caption().Bind(out RemainingTimeText))
                            .Gap(6)
                            .Bind(out RemainingTimeObject)
                            .Hidden(),
                        Row().Gap(4).Height(72).Bind(out ItemsRootTrans).Bind(out ItemsObject).Hidden(),
                        Row(
                                Caption("LOC_SHOP_MORE_ITEMS").Tint(Theme.Sky).Bind(out ShowMoreFiveObj).Hidden(),
                                Spacer(),
                                IconButton(Glyph.InformationOutline, OnShowRewardClick, Emphasis.Quiet)
                                    .Named("RewardButton")
                            )
                            .Height(40),
                        Caption().Tint(Theme.Gold).Bind(out WorthText).Hidden(),
                        Row(
                            Number().Bind(out PriceText),
                            Row(StruckPrice(out OriginalPrice), Number().Bind(out DiscountedPrice))
                                .Gap(8)
                                .Bind(out PriceObject)
                                .Hidden()
                        )
                    )
                    .Gap(6)
                    .Fill(12),
                // The dot lies over the chosen card's frame, which hid a quarter of it.
                Highlight().Bind(out SelectBox).Hidden(),
                RedDot().Bind(out RewardBoxDot).Hidden(),
                Prototype<UIGameItemBox>().Bind(out RewardItemPrefab)
            )
            .Skinned(Skin.Card)
            .Size(340, 470)
            .OnToggle(OnSelect)
            .Bind(out SelectToggle);

    /// <summary>A former price, struck through from its first figure to its last, also where its column is wider.</summary>
    public static Node StruckPrice(out Text price) =>
        Stack(
                Caption().Bind(out price),
                Swatch(Theme.Enemy)
                    .Fill()
                    .With<RectTransform>(line => line.Place(new(0, 0.5f), new(1, 0.5f), Vector2.Zero, new(0, 2)))
            )
            .Snug();
}
