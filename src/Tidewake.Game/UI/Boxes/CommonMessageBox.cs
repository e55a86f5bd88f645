/*
 * Selects a message box's buttons, cross or spinner, and its answer to escape.
 */
namespace Tidewake.Game.UI;

public enum CommonMessageBox
{
    NoConfirmWithLoading,
    ConfirmOk,
    ConfirmOkAndCancel,
    ConfirmOkAndCancelAndClose,
    ConfirmCancel,
}
