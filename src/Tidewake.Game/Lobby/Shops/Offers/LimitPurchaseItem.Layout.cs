namespace Tidewake.Game.Lobby;

public partial class LimitPurchaseItem
{
    // The five rewards take a line of their own under the picture, so neither they nor the price column are cut off
    // when the list is narrow.
    private Node Layout() =>
        Stack(
                Column(
                        Row(
                                Stack(
                                        Cover().Bind(out Bg),
                                        Spinner(40).Centred().Bind(out Loading),
                                        Badge("", Theme.Enemy)
                                            .At(Edge.TopRight, 6, 6)
                                            .Bind(out Discount)
                                            .Bind(out DiscountObject)
                                            .Hidden(),
                                        Badge("LOC_SHOP_NEW", Theme.Amber)
                                            .At(Edge.TopLeft, 6, 6)
                                            .Bind(out NewHint)
                                            .Hidden(),
                                        Badge("LOC_SHOP_PREVIEW", Theme.Sky)
                                            .At(Edge.BottomLeft, 6, 6)
                                            .Bind(out PreviewTip)
                                            .Hidden()
                                    )
                                    .Size(240, 135)
                                    .Clipped(),
                                Column(
                                        Label().Bold().Bind(out Title),
                                        Caption().Bind(out LimitTimes),
                                        Row(Icon(Glyph.ClockOutline, 20), Caption().Bind(out RemainingTimeText))
                                            .Gap(6)
                                            .Bind(out RemainingTimeObject)
                                            .Hidden(),
                                        Caption("LOC_SHOP_MORE_ITEMS").Tint(Theme.Sky).Bind(out ShowMoreObj).Hidden(),
                                        Caption().Tint(Theme.Gold).Bind(out WorthText).Hidden()
                                    )
                                    .Gap(6)
                                    .Clipped()
                                    .Grow(),
                                Column(
                                        IconButton(Glyph.InformationOutline, OnCheckClick, Emphasis.Quiet)
                                            .Named("ContentsButton")
                                            .Bind(out CheckBtn),
                                        Spacer(),
                                        Number().FontSize(30).Bind(out Price),
                                        Column(
                                                UIShopBoxItem.StruckPrice(out OriginalPrice),
                                                Number().FontSize(30).Bind(out DiscountedPrice)
                                            )
                                            .Gap(2)
                                            .Align(Edge.Left)
                                            .Height(64)
                                            .Bind(out PriceObject)
                                            .Hidden()
                                    )
                                    .Width(150)
                            )
                            .Gap(16)
                            .Height(135),
                        Row().Gap(4).Height(72).Bind(out ItemsRootTrans).Bind(out ItemsObject).Hidden()
                    )
                    .Gap(8)
                    .Fill(12),
                Swatch(Theme.Gold).At(Edge.TopLeft, 0, 0).Size(8, 239).Bind(out PremiumBorder).Hidden(),
                Highlight().Bind(out SelectBox).Hidden(),
                Prototype<UIGameItemBox>().Bind(out RewardItemPrefab)
            )
            .Skinned(Skin.Card)
            .Height(239)
            .OnToggle(OnSelected)
            .Bind(out ItemToggle);
}
