/*
 * Holds the steps that the sign-in ways share: sending a request under the overlay, reading its
 * answer, and asking, retrying or falling back. OnGetAnswer leads to Recover when a linked account
 * exists and to the caller's generate step when none does; Generate passes the new account to the
 * caller's bind step, and OnBindAnswer finishes. Successful paths meet in Adopt, which stores the
 * account and starts the version check. Callers supply the retry action, so each decides how far
 * back a lost answer goes.
 */
namespace Tidewake.Game.Account;

// Every outside identity reaches its game account the same way: Get it, or else Generate one and Bind it.
public partial class KorvathLogin
{
    /// <summary>
    /// Result of a generate request that gets its own message in place of a silent return to the
    /// start page.
    /// </summary>
    private const int RegistrationClosed = 100;
    /// <summary>
    /// This and the next constant are the action codes that ReportAccountAction sends to analytics,
    /// for a recovered and for a newly bound account.
    /// </summary>
    private const int RecoveryAction = 1;
    private const int BindingAction = 0;
    private const float OverlayFadeSeconds = 0.5f;

    /// <summary>Shows the overlay for as long as the request runs.</summary>
    private static void Ask<TAnswer>(Action<Action<TAnswer>> send, Action<TAnswer> onAnswer)
    {
        UILoading.sInstance.Show(OverlayFadeSeconds);
        send(answer =>
        {
            // The overlay is hidden before the handler runs, because the handler may send the next
            // request, as Generate does before a bind. Hiding it afterwards would take away the
            // overlay of that new request.
            UILoading.sInstance.Hide();
            onAnswer(answer);
        });
    }

    private static void ShowRetryBox(Action retry) =>
        UICommonMessageBox
            .ShowMessageBoxLocId(
                LOC_TYPE.l_error_code,
                "LOC_HTTP_NO_RESPONSE",
                CommonMessageBox.ConfirmOk,
                "LOC_LOGIN",
                retry
            )
            ?.SetConfirmButtonText(Loc.Text("LOC_RETRY"))
            .SetAnalyticsErrorLocation(ANALYTICS_ERROR_LOCATION.LOGIN_ACCOUNT);

    private static void ShowLoginBox(string textKey, Action onConfirm) =>
        UICommonMessageBox
            .ShowMessageBoxLocId(LOC_TYPE.l_common, textKey, CommonMessageBox.ConfirmOk, "LOC_LOGIN", onConfirm)
            ?.SetAnalyticsErrorLocation(ANALYTICS_ERROR_LOCATION.LOGIN_ACCOUNT);

    private static void ReportAccountAction(
        int action,
        int accountType,
        string? previousAccount = null,
        string? publisherId = null
    )
    {
        // The SDK start is tried before the event is sent, so the report does not rely on an
        // earlier step having done it.
        AnalyticsManager.TryStartSDK();
        AnalyticsManager.AccountAction(action, accountType, previousAccount, publisherId);
    }

    private static void NoteAccountRedPoint()
    {
        // The key ends in the server's ID, so the mark is kept for each server apart. It is
        // written only when missing, and a server must be selected by now.
        var key = $"{GlobalDefine.HAS_SHOWN_ACCOUNT_REDPOINT}_{Network.CurrentServerInfo.Id}";
        if (!SaveStore.Exists(key))
            SaveStore.Save(true, key);
    }

    /// <summary>
    /// Ends a failed sign-in by how it began: the start button promised a game, so the device's ID
    /// is tried; a sign-in button just returns to the start page.
    /// </summary>
    private void FallBack()
    {
        if (isGameStartLogin)
            TryDeviceIDLogin();
        else
            ShowStartPage();
    }

    /// <summary>
    /// Platform and account are stored before the version check, because the entry request at its
    /// end reads the saved account again and not this argument.
    /// </summary>
    private void Adopt(string platform, GenerateLocalAccount account)
    {
        Network.CurrentPlatformChoose = platform;
        Network.UpdateLocalAccount(account);
        RequestCheckVersion();
    }

    /// <summary>Asks before the account that is saved on this device is given up.</summary>
    private void ConfirmReplacing(string textKey, string buttonKey, Action replace)
    {
        // Confirming runs the replacement and cancelling returns to the start page. Without a box
        // there is no button to colour, so the method stops.
        if (
            UICommonMessageBox.ShowMessageBoxLocId(
                LOC_TYPE.l_common,
                textKey,
                CommonMessageBox.ConfirmOkAndCancel,
                "LOC_LOGIN",
                replace,
                ShowStartPage
            )
            is not { } box
        )
            return;
        box.IsRedConfirmButton = true;
        box.SetRedConfirmButtonText(Loc.Text(buttonKey));
    }

    private void OnGetAnswer(
        SignInPlatform platform,
        GetPlatformToLocalAccount answer,
        GenerateLocalAccount? saved,
        Action retry,
        Action generate
    )
    {
        // No answer allows a retry, 0 means a linked account was found, and other results mean
        // that one has to be made. The player is asked first only if a saved account would be
        // replaced.
        if (answer.Result == WebAnswer.NoAnswer)
            ShowRetryBox(retry);
        else if (answer.Result == 0)
            Recover(platform, answer.ConvertToLocalAccount(), saved);
        else if (saved is null)
            generate();
        else
            ConfirmReplacing("LOC_NEW_ACCOUNT_WITH_3RD", "LOC_REGISTER", generate);
    }

    private void Recover(SignInPlatform platform, GenerateLocalAccount linked, GenerateLocalAccount? saved)
    {
        // Both account and password must match to count as the same. With saved (A, 1) and linked
        // (A, 2) the player is asked; with (A, 1) on both sides the login goes straight on.
        if (saved is not null && (saved.Account, saved.Password) != (linked.Account, linked.Password))
        {
            ConfirmReplacing(platform.ReplaceTextKey, platform.LoadButtonKey, () =>
            {
                ReportAccountAction(RecoveryAction, platform.AccountType, saved.Account);
                Adopt(platform.Flag, linked);
            });
            return;
        }
        // A recovery is reported when the device had no account. If the saved account is already
        // the linked one, nothing was recovered and nothing is sent.
        if (saved is null)
            ReportAccountAction(RecoveryAction, platform.AccountType);
        Adopt(platform.Flag, linked);
        NoteAccountRedPoint();
    }

    /// <summary>
    /// The result is only a bare account: onCreated decides what follows, and nothing is adopted or
    /// saved here.
    /// </summary>
    private void Generate(
        bool needCheckLocal,
        string? deviceID,
        Action retry,
        Action<GenerateLocalAccount> onCreated
    ) =>
        Ask<GenerateLocalAccount>(
            reply => Network.RequestGenerateLocalAccount(reply, needCheckLocal, deviceID),
            account =>
            {
                if (account.Result == WebAnswer.NoAnswer)
                    ShowRetryBox(retry);
                else if (account.Result == RegistrationClosed)
                    UICommonMessageBox.ShowMessageBoxLocId(
                        LOC_TYPE.l_error_code,
                        "LOC_RU_SERVER_REGISTER_DISABLE",
                        CommonMessageBox.ConfirmOk,
                        "",
                        ShowStartPage
                    );
                else if (account.Result == 0)
                    onCreated(account);
                else
                    ShowStartPage();
            }
        );

    private void OnBindAnswer(
        SignInPlatform platform,
        BindPlatformToLocalAccount answer,
        Action retry,
        string? publisherId = null
    )
    {
        if (answer.Result == WebAnswer.NoAnswer)
            ShowRetryBox(retry);
        else if (answer.Result != 0)
            ShowLoginBox(platform.BindFailureKey, ShowStartPage);
        else
        {
            ReportAccountAction(BindingAction, platform.AccountType, null, publisherId);
            // A result of 0 is taken to bring the bound account, so this line relies on it being
            // present.
            Adopt(platform.Flag, answer.BindLocalAccount!);
            NoteAccountRedPoint();
            // The bind map is updated only if it was already fetched; otherwise ShowStartPage asks
            // for the whole map when it is next needed.
            if (AccountBindManager.sInstance.IsBindGot())
                AccountBindManager.sInstance.BindPlatfrom(platform.Flag, answer.bindOpenID);
        }
    }
}
