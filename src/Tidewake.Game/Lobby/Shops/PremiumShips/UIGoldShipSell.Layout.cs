namespace Tidewake.Game.Lobby;

public partial class UIGoldShipSell
{
    private const float SideWidth = 520;

    [Template(ShopPanelManager.PanelFolder + nameof(UIGoldShipSell))]
    private Node Layout() =>
        Split(
                Column(
                        Stack(
                                GridOf<UIGoldShipSellListview>(Prototype<UIGoldShipSellItem>())
                                    .Bind(out GoldShipSellListview),
                                EmptyState("LOC_SHOP_NO_SHIP", Glyph.Anchor).Bind(out NoGoldShipGameObject).Hidden()
                            )
                            .Grow(),
                        Row(
                                Spacer(),
                                Button(Glyph.FilterOutline, "LOC_SHOP_SHIP_FILTER", OnClickShipFilter)
                                    .Named("FilterButton")
                                    .Bind(out OpenFilterObj)
                            )
                            .Bind(out BottomBannerObj)
                    )
                    .Gap(12)
                    .Grow(),
                Panel(
                        Embed<UISampleShipInfo>().Bind(out SampleShipInfo),
                        Spacer(),
                        Caption().Tint(Theme.Amber).Bind(out ActivityDiscountTimeText).Hidden(),
                        Row(
                            Label("LOC_DEAL_BUY_PRICE").Tint(Theme.Quiet).Grow(),
                            Number().FontSize(30).Bind(out CurrShipPriceText)
                        ),
                        Button("LOC_BUY", OnBuyShipClick, Emphasis.Primary).Wide().Named("BuyShipButton")
                    )
                    .Gap(12)
                    .Width(SideWidth)
                    .Bind(out PanelGameObject)
            )
            .Gap(Theme.Gap)
            .Pad(24);
}
