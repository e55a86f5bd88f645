/*
 * Builds the error boxes that the login steps raise, by handing text keys, buttons and callbacks
 * to UICommonMessageBox and tagging the result with an analytics location. The no-response and
 * error boxes are tagged as login, the refused name as role creation. Tagging goes through a
 * null-conditional call, so it is skipped when no box comes back.
 */
namespace Tidewake.Game.Account;

/// <summary>The message boxes that several steps of the login share.</summary>
public static class LoginBoxes
{
    /// <summary>Offers a retry; with <paramref name="onCancel"/>, also a way out.</summary>
    public static void ShowNoResponse(Action retry, Action? onCancel = null) =>
        UICommonMessageBox
            .ShowMessageBoxLocId(
                LOC_TYPE.l_error_code,
                "LOC_HTTP_NO_RESPONSE",
                onCancel is null ? CommonMessageBox.ConfirmOk : CommonMessageBox.ConfirmOkAndCancel,
                "",
                retry,
                onCancel
            )
            ?.SetConfirmButtonText(Loc.Text("LOC_RETRY"))
            .SetAnalyticsErrorLocation(ANALYTICS_ERROR_LOCATION.LOGIN);

    public static void ShowError(string textKey, Action? onConfirm) =>
        UICommonMessageBox
            .ShowMessageBoxLocId(LOC_TYPE.l_error_code, textKey, CommonMessageBox.ConfirmOk, "", onConfirm)
            ?.SetAnalyticsErrorLocation(ANALYTICS_ERROR_LOCATION.LOGIN);

    /// <summary>
    /// True picks the text for a taken name, false the one for a bad name length. No callback is
    /// passed, so closing the box starts no further step from here.
    /// </summary>
    public static void ShowNameRefused(bool isTaken) =>
        UICommonMessageBox
            .ShowMessageBoxLocId(
                LOC_TYPE.l_error_code,
                isTaken ? "LOC_ROLE_NAME_EXIST" : "LOC_INVALID_ROLE_NAME_LEN",
                CommonMessageBox.ConfirmOk,
                "LOC_WARNING"
            )
            ?.SetAnalyticsErrorLocation(ANALYTICS_ERROR_LOCATION.CREATING_ROLE);
}
