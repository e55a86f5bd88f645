/*
 * Builds the registration window out of three entries, each a text box with its notes beneath.
 * Each entry starts with its hint visible and its warnings hidden, the state that ClearMarks
 * restores and Mark departs from. The close button and the back action both go through
 * CloseWithoutName, so leaving the window this way hands over to the sign-in box as well.
 */
namespace Tidewake.Game.Account;

public partial class KorvathRegisterBox
{
    private const float FieldWidth = 720;

    // How far the body rises while a field is edited, to keep it clear of an on-screen keyboard. A desktop has
    // none, and a box that moved would slide its button from under the pointer that leaves the field.
    private const float EditingLift = 0;

    /// <summary>
    /// The e-mail and the nickname have two warnings each, for a bad format and for a name already
    /// taken; the password has only the format warning. The tween on the window is the rootBox that
    /// StartEditField plays forward and EndEditField plays back. Its target is built from
    /// EditingLift, so at 0 the window stays where it is.
    /// </summary>
    [Template("UI/Prefab/Page/KorvathRegisterBox")]
    private Node Layout() =>
        Modal(
                Window(
                        Heading("LOC_CREATE_KV_ACCOUNT_TITLE"),
                        CloseButton(CloseWithoutName),
                        Entry(
                            "LOC_KV_LOGIN_EMAIL",
                            "LOC_KV_LOGIN_EMAIL_HINT",
                            InputKind.Email,
                            out LoginName,
                            Hint("LOC_CREATE_KV_EMAIL_NOTICE").Bind(out email_notice),
                            Warning("LOC_CREATE_KV_EMAIL_FORMAT").Bind(out email_format_warn),
                            Warning("LOC_CREATE_KV_EMAIL_TAKEN").Bind(out email_taken_warn)
                        ),
                        Entry(
                            "LOC_CREATE_KV_NICKNAME",
                            "LOC_CREATE_KV_NICKNAME_HINT",
                            InputKind.Line,
                            out NickName,
                            Hint("LOC_CREATE_KV_NICKNAME_NOTICE").Bind(out name_notice),
                            Warning("LOC_CREATE_KV_NICKNAME_FORMAT").Bind(out name_format_warn),
                            Warning("LOC_CREATE_KV_NICKNAME_TAKEN").Bind(out name_taken_warn)
                        ),
                        Entry(
                            "LOC_KV_LOGIN_PASSWORD",
                            "LOC_KV_LOGIN_PASSWORD_HINT",
                            InputKind.Password,
                            out Password,
                            Hint("LOC_CREATE_KV_PASSWORD_NOTICE").Bind(out password_notice),
                            Warning("LOC_CREATE_KV_PASSWORD_FORMAT").Bind(out password_format_warn)
                        ),
                        Actions(
                            Button("LOC_CREATE_KV_ACCOUNT_CREATE", RegisterPress, Emphasis.Primary)
                                .Named("RegisterButton")
                        )
                    )
                    .Width(1040)
                    .With<TweenPos>(tween =>
                        (tween.to, tween.duration, tween.toOffset) = (new(0, EditingLift, 0), 0.2f, true)
                    )
                    .Bind(out rootBox)
            )
            .OnBack(CloseWithoutName);

    /// <summary>
    /// Hands the new text box back through the out parameter, typed as InputFieldFocus because
    /// Start listens to its focus signals. The notes are built and bound by the caller before this
    /// runs; here they are only stacked under the field.
    /// </summary>
    private static Node Entry(
        string name,
        string placeholder,
        InputKind kind,
        out InputFieldFocus field,
        params Node[] notes
    ) =>
        Column(
            Field(name, TextBox<InputFieldFocus>(placeholder, kind: kind).Width(FieldWidth).Bind(out field)),
            Column(notes).Pad(0, 0)
        );

    private static Node Hint(string text) => Caption(text);

    /// <summary>
    /// Hidden from the start, unlike Hint, so that a fresh window shows advice and no errors.
    /// </summary>
    private static Node Warning(string text) => Caption(text).Tint(Theme.Enemy).Hidden();
}
