/*
 * Lays out the confirmation window and binds its texts and buttons. The outer area is bound as
 * UIContainer and starts hidden, so the question appears only once Show activates it; OnConfirm
 * and OnCancel hide the same area.
 */
namespace Tidewake.Game.Lobby;

public partial class UIExchangeTipsPanel
{
    [Template(PrefabPath)]
    private Node Layout() =>
        Area(
                Modal(
                    Window(
                        Heading("LOC_EXCHANGE"),
                        null,
                        Paragraph().Bind(out Desc),
                        Number().Centred().Bind(out Token_1),
                        Actions(
                            Button("LOC_CANCEL", null).Named("CancelExchange").Bind(out Cancle),
                            Button("LOC_OK", null, Emphasis.Primary).Named("ConfirmExchange").Bind(out Confirm)
                        )
                    )
                )
            )
            .Fill()
            .Bind(out UIContainer)
            .Hidden();
}
