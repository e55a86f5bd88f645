/*
 * Builds the limit shops' page: a scrolling list sharing its space with the empty hint, which
 * Refresh shows when it made no card, and the template its cards are pooled from.
 */
namespace Tidewake.Game.Lobby;

public partial class UILimitShopPanel
{
    [Template(ShopPanelManager.PanelFolder + nameof(UILimitShopPanel))]
    private Node Layout() =>
        Column(
                Heading("LOC_LIMIT_SHOP_TAB"),
                Stack(
                        Scroll(Flow().Gap(16).Bind(out GoodsRoot)),
                        EmptyState("LOC_LIMIT_SHOP_EMPTY", Glyph.Store).Bind(out EmptyHint).Hidden()
                    )
                    .Grow(),
                Prototype<UILimitShopItem>().Bind(out ItemTemplate)
            )
            .Gap(16)
            .Pad(24);
}
