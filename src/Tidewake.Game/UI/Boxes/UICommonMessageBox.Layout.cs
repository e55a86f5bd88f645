/*
 * Builds the message box's controls and binds them to the fields that the rest of the class
 * switches and fills. The plain and the red confirm buttons share one handler, and the red one
 * starts hidden.
 */
namespace Tidewake.Game.UI;

public partial class UICommonMessageBox
{
    /// <summary>
    /// ShowMessageBox loads the box by this same path. ShowTitleBar expects the heading's parent to
    /// be the bar, with the line as its next sibling.
    /// </summary>
    [Template(PrefabPath)]
    private Node Layout() =>
        Modal(
                Window(
                    Heading().Bind(out TitleLabel),
                    Kit.CloseButton(OnClickClose).Bind(out CloseButton),
                    Reading(Paragraph().Centred().Bind(out MessageLabel)),
                    Actions(Spinner()).Bind(out LoadingAnim),
                    Actions(
                            Button("LOC_CANCEL", OnClickCancel).Bind(out CancelButton).Bind(out CancelButtonText),
                            Button("LOC_OK", OnClickOK, Emphasis.Primary)
                                .Bind(out ConfirmButton)
                                .Bind(out ConFirmButtonText),
                            Button("LOC_OK", OnClickOK, Emphasis.Danger).Bind(out RedConfirmButton).Hidden()
                        )
                        .Bind(out ButtonRoot)
                )
            )
            .Overlay(SortOrder.MessageBox);
}
