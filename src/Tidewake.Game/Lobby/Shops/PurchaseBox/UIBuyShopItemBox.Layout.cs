/*
 * Builds the box that asks how many of an item to buy, as a modal window at the Question sort
 * order. The minus, plus and max buttons call OnSub, OnAdd and OnMax, while the bound texts hold
 * the name, unit price, count and total. The close button and the cancel button share OnCancel, so
 * closing the window is the same as declining; only the buy button reaches OnConfirm.
 */
namespace Tidewake.Game.Lobby;

public partial class UIBuyShopItemBox
{
    [Template(PrefabPath)]
    private Node Layout() =>
        Modal(
                Window(
                        Heading("LOC_SHOP_CONFIRM_TITLE"),
                        CloseButton(OnCancel),
                        Label().Bold().Centred().Bind(out ItemName),
                        Field("LOC_SELL_UNIT_PRICE", Number().Bind(out Price)),
                        Row(
                                IconButton(Glyph.Minus, OnSub).Named("LessButton").Bind(out SubLong),
                                Number().FontSize(30).Centred().Width(120).Bind(out CurrNum),
                                IconButton(Glyph.Plus, OnAdd).Named("MoreButton").Bind(out AddLong),
                                Button("LOC_MAX", OnMax).Named("MostButton")
                            )
                            .Gap(16)
                            .Centred(),
                        Field("LOC_BUY_TOTAL", Number().Tint(Theme.Gold).Bind(out TotalPrice)),
                        Actions(
                            Button("LOC_CANCEL", OnCancel),
                            Button("LOC_BUY", OnConfirm, Emphasis.Primary).Named("BuyButton")
                        )
                    )
                    .Width(720)
            )
            .Overlay(SortOrder.Question);
}
