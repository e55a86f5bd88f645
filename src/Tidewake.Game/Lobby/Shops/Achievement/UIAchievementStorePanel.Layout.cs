namespace Tidewake.Game.Lobby;

public partial class UIAchievementStorePanel
{
    private const float SideWidth = 520;

    [Template(ShopPanelManager.PanelFolder + nameof(UIAchievementStorePanel))]
    private Node Layout() =>
        Split(
                Column(
                        Row(Heading("LOC_STORE_ACHIEVEMENT").Grow(), Number().Bind(out MoneyText)).Gap(16),
                        // The cards stand in the middle of the pane, as the other tabs' do, where a few stood at the
                        // top left of a wide screen's bare scene.
                        Scroll(Grid(Cell.Card).Align(Edge.Top).Bind(out ItemParent)).Grow()
                    )
                    .Gap(16)
                    .Grow(),
                ShopSidePanel.Of(
                    SideWidth,
                    Paragraph().Wrapped().Bind(out Tips),
                    Caption().Tint(Theme.Amber).Bind(out RemainTime),
                    ShopSidePanel.Price(out Price).Bind(out PriceRow),
                    Button("LOC_BUY", OnClickBuyBtn, Emphasis.Primary).Wide().Named("BuyBundleButton").Bind(out BuyBtn)
                ),
                Prototype<AchievementStoreItem>().Bind(out StoreItemPrefab)
            )
            .Gap(Theme.Gap)
            .Pad(24);
}
