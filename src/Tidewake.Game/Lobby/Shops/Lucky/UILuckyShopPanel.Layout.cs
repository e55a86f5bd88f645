/*
 * Builds the lucky shop's page in two parts: the goods with title and time on one side, the stock
 * and the draw buttons on the other. It binds the fields that Refresh writes and ties the buttons
 * to OnClickDrawOnce and OnClickDrawMany.
 */
namespace Tidewake.Game.Lobby;

public partial class UILuckyShopPanel
{
    private const float SideWidth = 460;

    /// <summary>
    /// The price texts sit inside their buttons, so Refresh changes a button's label by writing
    /// OncePrice or ManyPrice. ManyGroup holds the second button with its caption, so that both go
    /// together when fewer than two draws are left. The empty hint shares the goods' space and
    /// starts hidden. ItemTemplate is only the pool's pattern for cards.
    /// </summary>
    [Template(ShopPanelManager.PanelFolder + nameof(UILuckyShopPanel))]
    private Node Layout() =>
        Split(
                Column(
                        Heading().Bind(out TitleText),
                        Caption().Tint(Theme.Quiet).Bind(out TimeText),
                        Stack(
                                Scroll(Grid(Cell.Card).Bind(out GoodsRoot)),
                                EmptyState("LOC_LIMIT_SHOP_EMPTY", Glyph.Clover).Bind(out EmptyHint).Hidden()
                            )
                            .Grow()
                    )
                    .Gap(12)
                    .Grow(),
                Panel(
                        Heading("LOC_LUCKY_SHOP_STOCK"),
                        Label().FontSize(30).Wrapped().Bind(out LeftText),
                        Spacer(),
                        Icon(Glyph.Clover, 160).Tint(Theme.Gold).Centred(),
                        Spacer(),
                        Button(Number().Bind(out OncePrice), OnClickDrawOnce)
                            .Wide()
                            .Named("DrawOnceButton")
                            .Bind(out DrawOnceButton),
                        Caption("LOC_LUCKY_SHOP_DRAW_ONCE").Centred(),
                        Column(
                                Button(Number().Bind(out ManyPrice), OnClickDrawMany, Emphasis.Primary)
                                    .Wide()
                                    .Named("DrawManyButton")
                                    .Bind(out DrawManyButton),
                                Caption().Centred().Bind(out ManyText)
                            )
                            .Gap(12)
                            .Bind(out ManyGroup)
                    )
                    .Gap(12)
                    .Width(SideWidth),
                Prototype<UILuckyShopItem>().Bind(out ItemTemplate)
            )
            .Gap(Theme.Gap)
            .Pad(24);
}
