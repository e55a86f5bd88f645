/*
 * Lays out the dock tab as a scrolling grid of offers beside a side column with the balances,
 * description, price and buy button. The grid and the sold-out notice share one stack, so the
 * notice, hidden at first, appears where the cards would stand.
 */
namespace Tidewake.Game.Lobby;

public partial class UINewDockShopPanel
{
    /// <summary>
    /// The grid is bound twice: as the parent the cards are placed in and as the toggle group they
    /// join. The group forbids switching the last card off, which keeps one offer selected. The
    /// template path contains the class name, so renaming the class changes the path too.
    /// </summary>
    [Template(ShopPanelManager.PanelFolder + nameof(UINewDockShopPanel))]
    private Node Layout() =>
        Split(
                Stack(
                        // As many columns as the pane holds, standing in its middle as the other tabs' cards do,
                        // where one card stood at the top left of a wide screen's empty pane.
                        Scroll(
                            Grid(new Vector2(420, 440))
                                .Align(Edge.Top)
                                .Grouped(allowSwitchOff: false)
                                .Bind(out ItemParent)
                                .Bind(out ItemGroup)
                        ),
                        EmptyState().Bind(out SoldOutState).Hidden()
                    )
                    .Grow(),
                Column(
                    Panel(
                            Row(
                                Label("LOC_SHIP_CURRENCY_TITLE").Tint(Theme.Quiet).Grow(),
                                IconButton(Glyph.HelpCircleOutline, OnClickInfo, Emphasis.Quiet).Named("CurrencyInfo")
                            ),
                            Label().Bind(out Stock),
                            Divider(),
                            Paragraph().Bind(out Desc),
                            Number().FontSize(30).Bind(out Price),
                            Button("LOC_BUY", OnClickBuy, Emphasis.Primary).Wide().Named("BuyDock").Bind(out BuyButton),
                            Prototype<UINewDockItem>().Bind(out DockItemPrefab)
                        )
                        .Gap(12)
                        .Width(460)
                )
            )
            .Gap(Theme.Gap)
            .Pad(24);
}
