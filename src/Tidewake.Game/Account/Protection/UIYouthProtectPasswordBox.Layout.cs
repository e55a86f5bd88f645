/*
 * Builds the box: a body for a new password, one for the success message, one for checking a
 * password, and the buttons. The three bodies start hidden, and SetBox shows the fitting one when
 * the service has answered. Until then the player sees the title and the disabled OK button, which
 * SwitchConfirmButton later swaps with the real one. The out bindings fill the fields that the
 * rest of the class works with.
 */
namespace Tidewake.Game.Account;

public partial class UIYouthProtectPasswordBox
{
    /// <summary>
    /// TryShowPasswordBox loads the box by this same constant, so the two must agree.
    /// </summary>
    [Template(YouthProtectPasswordBox)]
    private Node Layout() =>
        Dialog(
            Heading().Bind(out TitleText),
            OnClickClose,
            Column(
                    Entry("LOC_VM_YOUTH_PSW_NEW", OnNewPasInputChanged1, OnNewPasInputEnd1, out NewPasInputField1)
                        .Add(Eyes(out NewPasCloseObj1, out NewPasOpenObj1)),
                    Error().Bind(out NewPasErrorText1),
                    Entry("LOC_VM_YOUTH_PSW_REPEAT", OnNewPasInputChanged2, OnNewPasInputEnd2, out NewPasInputField2)
                        .Add(Eyes(out NewPasCloseObj2, out NewPasOpenObj2)),
                    Error().Bind(out NewPasErrorText2),
                    Caption("LOC_VM_YOUTH_PSW_DIFFERENT").Tint(Theme.Enemy).Bind(out PasDifferentErrorObj)
                )
                .Gap(8)
                .Bind(out NewPasswordBoxObj)
                .Hidden(),
            Paragraph("LOC_VM_YOUTH_PSW_SET").Bind(out NewPasswordSuccessBoxObj).Hidden(),
            Column(
                    Paragraph().Bind(out CheckPasTitleText),
                    Entry(
                            "LOC_VM_YOUTH_PSW_ENTER",
                            OnCheckPasInputChanged1,
                            OnCheckPasInputEnd1,
                            out CheckPasInputField
                        )
                        .Add(Eyes(out CheckPasCloseObj, out CheckPasOpenObj)),
                    Error().Bind(out CheckPasErrorText)
                )
                .Gap(8)
                .Bind(out CheckPasswordBoxObj)
                .Hidden(),
            Actions(
                Button("LOC_VM_YOUTH_PSW_FORGET", OnClickForgetPassword, Emphasis.Quiet)
                    .Bind(out ForgetButtonObj)
                    .Hidden(),
                Button("LOC_OK", OnClickConfirm, Emphasis.Primary).Bind(out ConfirmButtonObj).Hidden(),
                Button(Label("LOC_OK").Bind(out InvalidButtonText), null).Disabled().Bind(out InvalidButtonObj)
            )
        );

    /// <summary>
    /// Makes one input row and hands its field back; the caller adds the eye buttons to the row.
    /// </summary>
    private static Node Entry(
        string placeholder,
        Action<string> onChanged,
        Action<string> onEnd,
        out InputField field
    ) =>
        Row(
                TextBox(placeholder)
                    .Grow()
                    .Bind(out field)
                    .With<InputField>(input =>
                    {
                        // Typing trims the text and clears old messages; the end of editing
                        // decides whether the confirm button is available.
                        input.OnValueChanged.Bind(onChanged);
                        input.OnEndEdit.Bind(onEnd);
                    })
            )
            .Gap(8)
            .Wide();

    /// <summary>
    /// Both buttons lie on top of each other and call the same switch. The open eye shows first,
    /// matching mIsClosePassword, which starts as false.
    /// </summary>
    private Node Eyes(out SceneObject closed, out SceneObject open) =>
        Stack(
            IconButton(Glyph.EyeOff, OnClickPasswordSwitch, Emphasis.Quiet).Bind(out closed).Hidden(),
            IconButton(Glyph.Eye, OnClickPasswordSwitch, Emphasis.Quiet).Bind(out open)
        );

    private static Node Error() => Caption().Tint(Theme.Enemy);
}
