namespace Tidewake.Game.Lobby;

public partial class UIAchievementStorePanel
{
    private const float SideWidth = 520;
    private const float SoldOutWidth = 560;
    private const float SoldOutHeight = 280;

    [Template(ShopPanelManager.PanelFolder + nameof(UIAchievementStorePanel))]
    private Node Layout() =>
        Split(
                Panel(
                        Row(Heading("LOC_STORE_ACHIEVEMENT").Grow(), Number().Bind(out MoneyText)).Gap(16),
                        // The cards stand in the middle of the pane, as the other tabs' do, where a few stood at the
                        // top left of a wide screen's bare scene.
                        // With every bundle bought the grid's place says so, where it would stand bare.
                        Stack(
                                Scroll(Grid(Cell.Card).Align(Edge.Top).Bind(out ItemParent)).Fill(),
                                Stack(EmptyState("LOC_STORE_ACHIEVEMENT_SELL_OUT", Glyph.StorefrontOutline))
                                    .Skinned(Skin.Panel)
                                    .Pad(Theme.PanelPadding)
                                    .Size(SoldOutWidth, SoldOutHeight)
                                    .Bind(out SoldOut)
                                    .Hidden()
                            )
                            .Grow()
                    )
                    .Gap(16)
                    .Grow(),
                ShopSidePanel.Of(
                    SideWidth,
                    [Paragraph().Wrapped().Bind(out Tips), Caption().Tint(Theme.Amber).Bind(out RemainTime)],
                    ShopSidePanel.Price(out Price).Bind(out PriceRow),
                    Button("LOC_BUY", OnClickBuyBtn, Emphasis.Primary).Wide().Named("BuyBundleButton").Bind(out BuyBtn)
                ),
                Prototype<AchievementStoreItem>().Bind(out StoreItemPrefab)
            )
            .Gap(Theme.Gap)
            .Pad(24);
}
