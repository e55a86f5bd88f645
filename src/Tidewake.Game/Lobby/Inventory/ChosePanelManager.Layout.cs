/*
 * Lays out the sale dialog as a modal window: unit price, a row to change the count, the total,
 * and the cancel and sell buttons. The controls are bound to fields through which the rest of the
 * class reads clicks and writes numbers.
 */
namespace Tidewake.Game.Lobby;

public partial class ChosePanelManager
{
    /// <summary>
    /// Holding plus or minus is wired here, while their single clicks and the sell-all button get
    /// their listeners in Awake. The plus button's Graphic is kept as PlusImage, so that its
    /// material can be swapped at the maximum.
    /// </summary>
    private Node Layout() =>
        Modal(
                Window(
                        Heading("LOC_SELL_COUNT_TITLE"),
                        CloseButton(Cancel),
                        Field("LOC_SELL_UNIT_PRICE", Number().Bind(out Price)),
                        Row(
                                IconButton(Glyph.Minus)
                                    .With<LongPressEventTrigger>(trigger => trigger.onLongPress.Bind(LongPressMinus))
                                    .Bind(out Minus),
                                Number().FontSize(30).Centred().Width(120).Bind(out ChoseNum),
                                IconButton(Glyph.Plus)
                                    .With<Graphic>(plate => PlusImage = plate)
                                    .With<LongPressEventTrigger>(trigger => trigger.onLongPress.Bind(LongPressAdd))
                                    .Bind(out Plus),
                                Button("LOC_SELL_ALL").Bind(out TotalButton)
                            )
                            .Gap(16)
                            .Centred(),
                        Field(
                            "LOC_SELL_TOTAL",
                            Number().Tint(Theme.Silver).Bind(out TotalPrice),
                            Label().Bind(out TotalPriceType)
                        ),
                        Actions(
                            Button("LOC_CANCEL", Cancel),
                            Button("LOC_SELL", SellButton, Emphasis.Primary).Bind(out SellConfirmButton)
                        )
                    )
                    .Width(720)
            )
            .Overlay(SortOrder.Question);
}
