/*
 * Signs the player in with Google Play and brings the resulting ID to a game account. The button
 * and StartGame both enter at TryGooglePlayLogin, whose routine hands the ID to GoogleLogin. From
 * there the ID travels through the Get, Generate and Bind requests as a captured argument, with no
 * field to hold it, and the shared answer handlers choose the next step.
 */
namespace Tidewake.Game.Account;

public partial class KorvathLogin
{
    public void GooglePlayPress()
    {
        AppEventManager.on_event_login_analysis("26_googleplay_press");
        TryGooglePlayLogin();
    }

    public void TryGooglePlayLogin()
    {
        if (!ICustomSdk.IsGooglePlayAvailable())
        {
            // The player has to confirm before FallBack runs, so a sign-in begun by the start
            // button goes on with the device's ID only after the message was read.
            ShowLoginBox("LOC_KV_GOOGLE_FRAME_MISSING", FallBack);
            return;
        }
        StartRoutine(GooglePlayLogin());
    }

    public IEnumerator GooglePlayLogin() => GooglePlaySigning.SignIn(GoogleLogin);

    public void GoogleLogin(string? googleOpenID)
    {
        // A null or empty ID is how a failed sign-in shows here, so no request goes out without an
        // ID.
        if (string.IsNullOrEmpty(googleOpenID))
        {
            AppEventManager.on_event_login_analysis("27_googleplay_login_fail");
            FallBack();
            return;
        }
        AppEventManager.on_event_login_analysis("27_googleplay_login_success");
        RequestGetPlatformToLocalAccountGoogle(googleOpenID, Network.GetLocalAccount());
    }

    /// <summary>
    /// The saved account is read once by the caller and kept through retries, so each answer is
    /// compared with the same account.
    /// </summary>
    public void RequestGetPlatformToLocalAccountGoogle(string googleOpenID, GenerateLocalAccount? localAccount)
    {
        AnalyticsManager.SetLoginPlatform(ACCOUNT_PLATFORM_TYPE.GooglePlay);
        Ask<GetPlatformToLocalAccount>(
            reply =>
                Network.RequestGetPlatformToLocalAccount(
                    googleOpenID,
                    null,
                    reply,
                    SignInPlatform.Google.Flag,
                    checkLocal: false
                ),
            answer =>
                OnGetAnswer(
                    SignInPlatform.Google,
                    answer,
                    localAccount,
                    retry: () => RequestGetPlatformToLocalAccountGoogle(googleOpenID, localAccount),
                    generate: () => RequestGenerateLocalAccountGoogle(needCheckLocal: false, googleOpenID)
                )
        );
    }

    /// <summary>
    /// A retry repeats only this step. The ID is carried along just for the bind that follows a
    /// created account.
    /// </summary>
    public void RequestGenerateLocalAccountGoogle(bool needCheckLocal, string? googleOpenID) =>
        Generate(
            needCheckLocal,
            null,
            () => RequestGenerateLocalAccountGoogle(needCheckLocal, googleOpenID),
            account =>
            {
                if (googleOpenID is not null)
                    RequestBindPlatformToLocalAccountGoogle(googleOpenID, account);
            }
        );

    /// <summary>
    /// A retry sends the same new account again, so a lost bind answer does not lead to a second
    /// generated account.
    /// </summary>
    public void RequestBindPlatformToLocalAccountGoogle(string googleOpenID, GenerateLocalAccount localAccount) =>
        Ask<BindPlatformToLocalAccount>(
            reply =>
                Network.RequestBindPlatformToLocalAccount(
                    googleOpenID,
                    null,
                    localAccount,
                    reply,
                    SignInPlatform.Google.Flag
                ),
            answer =>
                OnBindAnswer(SignInPlatform.Google, answer, () =>
                    RequestBindPlatformToLocalAccountGoogle(googleOpenID, localAccount)
                )
        );
}
