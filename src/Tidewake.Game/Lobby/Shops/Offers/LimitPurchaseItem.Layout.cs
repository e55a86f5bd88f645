namespace Tidewake.Game.Lobby;

public partial class LimitPurchaseItem
{
    private Node Layout() =>
        Stack(
                Row(
                        Stack(
                                Cover().Bind(out Bg),
                                Spinner(48).Centred().Bind(out Loading),
                                Badge("", Theme.Enemy)
                                    .At(Edge.TopRight, 8, 8)
                                    .Bind(out Discount)
                                    .Bind(out DiscountObject)
                                    .Hidden(),
                                Badge("LOC_SHOP_NEW", Theme.Amber).At(Edge.TopLeft, 8, 8).Bind(out NewHint).Hidden(),
                                Badge("LOC_SHOP_PREVIEW", Theme.Sky)
                                    .At(Edge.BottomLeft, 8, 8)
                                    .Bind(out PreviewTip)
                                    .Hidden()
                            )
                            .Size(340, 190)
                            .Clipped(),
                        Column(
                                Label().Bold().Bind(out Title),
                                Caption().Bind(out LimitTimes),
                                Row(Icon(Glyph.ClockOutline, 20), Caption().Bind(out RemainingTimeText))
                                    .Gap(6)
                                    .Bind(out RemainingTimeObject)
                                    .Hidden(),
                                Row().Gap(4).Height(72).Bind(out ItemsRootTrans).Bind(out ItemsObject).Hidden(),
                                Row(
                                        Caption("LOC_SHOP_MORE_ITEMS").Tint(Theme.Sky).Bind(out ShowMoreObj).Hidden(),
                                        Caption().Tint(Theme.Gold).Bind(out WorthText).Hidden()
                                    )
                                    .Gap(12)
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
                                    .Bind(out PriceObject)
                                    .Hidden()
                            )
                            .Width(180)
                    )
                    .Gap(16)
                    .Fill(12),
                Swatch(Theme.Gold).At(Edge.TopLeft, 0, 0).Size(8, 214).Bind(out PremiumBorder).Hidden(),
                Highlight().Bind(out SelectBox).Hidden(),
                Prototype<UIGameItemBox>().Bind(out RewardItemPrefab)
            )
            .Skinned(Skin.Card)
            .Height(214)
            .OnToggle(OnSelected)
            .Bind(out ItemToggle);
}
