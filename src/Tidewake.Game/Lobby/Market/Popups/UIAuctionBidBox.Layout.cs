/*
 * Lays out the bid dialog: the current and starting prices, a row for choosing the new price, and
 * the cancel and confirm buttons. The price can be stepped with minus and plus or typed, and typed
 * text reaches OnEndEdit only when editing ends. The coloured disc is the hint that RefreshPrice
 * tints. The dialog's own close control and the cancel button both lead to OnClose.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAuctionBidBox
{
    [Template(TemplatePath)]
    private Node Layout() =>
        Dialog(
            "LOC_BM_BID_TITLE",
            OnClose,
            Field("LOC_BM_CURRENT_PRICE", Label<HyperText>().Tint(Theme.Gold).Bind(out CurrentPrice))
                .Bind(out CurrentPriceRoot),
            Field("LOC_BM_START_PRICE", Label<HyperText>().Bind(out StartPrice)).Bind(out StartPriceRoot),
            Row(
                    IconButton(Glyph.Minus, OnClickMinus).Named("BidLess").Bind(out ButtonMinus),
                    Disc(Theme.Ally, 20).Bind(out PriceHint),
                    TextBox("", null, 10, InputKind.Digits)
                        .With<InputField>(field => field.OnEndEdit.Bind(OnEndEdit))
                        .Width(320)
                        .Named("BidPrice")
                        .Bind(out BidPriceInput),
                    Label<HyperText>().Bind(out BidPriceIcon),
                    IconButton(Glyph.Plus, OnClickPlus).Named("BidMore").Bind(out ButtonPlus)
                )
                .Gap(12)
                .Centred(),
            Actions(
                Button("LOC_CANCEL", OnClose, Emphasis.Quiet).Bind(out ButtonClose),
                Button("LOC_BM_CONFIRM_BID", OnClickConfirm, Emphasis.Primary)
                    .Named("BidConfirm")
                    .Bind(out ButtonConfirm)
            )
        );
}
