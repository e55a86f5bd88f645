/*
 * Builds the dialog that tells how an auction ended: a title, one of two bodies and two buttons.
 * The Bind calls fill the fields that Init works on, so the layout has to run before Init does.
 * The gold frame and the won body start visible and the lost body hidden, but Init sets all three
 * for either outcome, so nothing depends on this starting state.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAuctionResultBox
{
    /// <summary>
    /// TemplatePath is also the path that Show loads by, so both must go on using the one constant.
    /// </summary>
    [Template(TemplatePath)]
    private Node Layout() =>
        Dialog(
            Heading().Bind(out Title),
            OnClickClose,
            Stack(
                    // A won lot's well is framed in the gold of its trophy: a gold wash over the window's blue went a muddy olive.
                    Area()
                        .Skinned(
                            Skin.Well with
                            {
                                Border = Theme.Gold.WithAlpha(0.7f),
                                Halo = Theme.Gold.WithAlpha(0.2f),
                                HaloSize = 12,
                            }
                        )
                        .Fill()
                        .Bind(out SuccessTitleBG),
                    Column(Icon(Glyph.TrophyVariant, 96).Tint(Theme.Gold), Paragraph("LOC_BM_PUSH_WON").Centred())
                        .Gap(16)
                        .Centred()
                        .Bind(out SuccessRoot),
                    Column(Icon(Glyph.CashRefund, 96).Tint(Theme.Sky), Paragraph("LOC_BM_PUSH_LOST").Centred())
                        .Gap(16)
                        .Centred()
                        .Bind(out FailRoot)
                        .Hidden()
                )
                .Height(260),
            Actions(
                Button("LOC_BM_CLOSE", OnClickClose, Emphasis.Quiet).Bind(out ButtonClose),
                Button("LOC_BM_GO_TO_MAIL", OnClickConfirm, Emphasis.Primary).Bind(out ButtonConfirm)
            )
        );
}
