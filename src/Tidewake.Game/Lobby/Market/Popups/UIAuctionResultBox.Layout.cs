namespace Tidewake.Game.Lobby;

public partial class UIAuctionResultBox
{
    [Template(TemplatePath)]
    private Node Layout() =>
        Dialog(
            Heading().Bind(out Title),
            OnClickClose,
            Stack(
                    Swatch(Theme.Gold).Faded(0.18f).Fill().Bind(out SuccessTitleBG),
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
