/*
 * Builds the feedback dialog as a template under the same path that Show loads, so both must use
 * PanelName. Binding the text boxes and the send button fills TitleInput, ContentInput and
 * SubmitButton, which Start, Submit and Send use without null checks.
 */
namespace Tidewake.Game.Platform;

public partial class UIFeedback
{
    private const int TitleLimit = 60;
    private const int BodyLimit = 1000;

    [Template(GlobalDefine.UI_PAGE_LOAD_PATH + PanelName)]
    private Node Layout() =>
        Dialog(
            "LOC_FEEDBACK_TITLE",
            ReturnMainPage,
            Paragraph("LOC_FEEDBACK_INTRO").Tint(Theme.Quiet).Wrapped(),
            Field("LOC_FEEDBACK_SUBJECT", TextBox("LOC_FEEDBACK_SUBJECT_HINT", null, TitleLimit).Bind(out TitleInput)),
            TextBox("LOC_FEEDBACK_BODY_HINT", null, BodyLimit, InputKind.Paragraph).Height(280).Bind(out ContentInput),
            Actions(
                Button("LOC_CANCEL", ReturnMainPage),
                Button(Glyph.Send, "LOC_FEEDBACK_SEND", Submit, Emphasis.Primary).Bind(out SubmitButton)
            )
        );
}
