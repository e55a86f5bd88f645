namespace Tidewake.Game.Lobby;

public partial class UIShipTaskShopPanel
{
    private const float SideWidth = 520;

    [Template(ShopPanelManager.PanelFolder + nameof(UIShipTaskShopPanel))]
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
                                Button(Glyph.FilterOutline, "LOC_SHOP_SHIP_FILTER", OnClickOpenFilterBtn)
                                    .Named("TaskFilterButton")
                                    .Bind(out OpenFilterObj)
                            )
                            .Bind(out BottomBanner)
                    )
                    .Gap(12)
                    .Grow(),
                Panel(
                        Heading("LOC_SHIP_MISSION_SHOP"),
                        Row(Label("LOC_TASK_MONEY").Tint(Theme.Quiet).Grow(), Number().Bind(out ShipTaskMoney)),
                        Spacer(),
                        Row(
                            Label("LOC_DEAL_BUY_PRICE").Tint(Theme.Quiet).Grow(),
                            Number().FontSize(30).Bind(out CurrShipPriceText)
                        ),
                        Button("LOC_BUY", OnBuyShipClick, Emphasis.Primary)
                            .Wide()
                            .Named("BuyTaskShipButton")
                            .Bind(out BuyButton)
                    )
                    .Gap(12)
                    .Width(SideWidth)
                    .Bind(out PanelGameObject)
            )
            .Gap(Theme.Gap)
            .Pad(24);
}
