/*
 * Answers both kinds of message box request with null and invokes none of the callbacks, so a flow
 * that waits for confirm, cancel or close does not continue from here.
 */
namespace Tidewake.Game.UI;

public partial class UICommonMessageBox : Component
{
    public static UICommonMessageBox? ShowMessageBox(
        string message,
        CommonMessageBox type,
        string title = "",
        Action? onConfirm = null,
        Action? onCancel = null,
        Action? onClose = null
    ) => null;

    public static UICommonMessageBox? ShowMessageBoxLocId(
        LOC_TYPE locType,
        string messageLocId,
        CommonMessageBox type,
        string titleLocId = "",
        Action? onConfirm = null,
        Action? onCancel = null
    ) => null;

    /// <summary>
    /// Returns the same box to allow chaining; after ShowMessageBox the chain needs a
    /// null-conditional call, because that result is null.
    /// </summary>
    public UICommonMessageBox SetConfirmButtonText(string? text) => this;

    public UICommonMessageBox SetAnalyticsErrorLocation(ANALYTICS_ERROR_LOCATION location) => this;
}
