/*
 * Opens the publisher's login and register boxes and takes their result through the shared Get,
 * Generate and Bind steps. OnKorvathLogin enters with a fresh token, KorvathRememberLogin with the
 * remembered one, and both use RequestGetPlatformToLocalAccountKV. The typed name waits in
 * currentKorvathAccountName until an answer arrives. Lost answers reopen the login box and do not
 * repeat the request.
 */
namespace Tidewake.Game.Account;

// The publisher's own accounts: signed in through the box, then found, or made and bound, like any other identity.
public partial class KorvathLogin
{
    private const string LoginBoxPath = "UI/Prefab/Page/KorvathLoginBox";
    private const string RegisterBoxPath = "UI/Prefab/Page/KorvathRegisterBox";
    /// <summary>
    /// Result of a Get request that sends the player back to the login box, with a message that the
    /// token has expired.
    /// </summary>
    private const int TokenExpired = -101;

    /// <summary>The e-mail address typed into the publisher's box, which the adopted account keeps.</summary>
    public string? currentKorvathAccountName;

    public void KorvathAccountPress()
    {
        AppEventManager.on_event_login_analysis("26_korvath_account_press");
        ShowKorvathLoginBox(null);
    }

    /// <summary>
    /// A box that cannot be loaded ends the call quietly. The name is filled in only when there is
    /// one, so null opens the box without a default.
    /// </summary>
    public void ShowKorvathLoginBox(string? defaultName)
    {
        if (UIRoot.Load<KorvathAccountBox>(LoginBoxPath) is not { } box)
            return;
        box.OnLoginListener += OnKorvathLogin;
        box.OnRegisterPress += ShowKorvathRegisterBox;
        if (!string.IsNullOrEmpty(defaultName))
            box.SetDefaultName(defaultName);
    }

    public void ShowKorvathRegisterBox()
    {
        // Both region names belong to the one pattern after "is", so the country must be KR for
        // either of them. The country is the one last stored by GeoCountryGot.
        if (s_geoCountry == "KR" && Network.CurrentServerInfo?.Name is "LOC_KV_REGION_ASIA" or "LOC_KV_REGION_AR")
        {
            WebViewManager.OpenUrl(PublisherPages.KoreanRegistration);
            return;
        }
        UIRoot.Load<KorvathRegisterBox>(RegisterBoxPath)?.loginPanel = this;
    }

    public void OnKorvathLogin(string auth_token, string account_id, string zone, string korvathAccountName)
    {
        // Stored before the request, because PublisherName and the bind request read this field
        // when their turn comes.
        currentKorvathAccountName = korvathAccountName;
        RequestGetPlatformToLocalAccountKV(auth_token, null, account_id, zone, Network.GetLocalAccount());
    }

    /// <summary>
    /// Signs in without the box: the saved account's RememberMe takes the place of token and
    /// account ID, and the realm follows from the selected server. With no saved account,
    /// RememberMe is passed as null.
    /// </summary>
    public void KorvathRememberLogin()
    {
        var saved = Network.GetLocalAccount();
        RequestGetPlatformToLocalAccountKV(
            null,
            saved?.RememberMe,
            null,
            PublisherPages.RealmFor(Network.CurrentServerInfo?.Name).ToString(),
            saved
        );
    }

    public void RequestGetPlatformToLocalAccountKV(
        string? auth_token,
        string? remember_me,
        string? kvid,
        string zone,
        GenerateLocalAccount? localAccount
    )
    {
        AnalyticsManager.SetLoginPlatform(ACCOUNT_PLATFORM_TYPE.KV);
        // Read once and captured, so the Get, Generate and Bind steps of one sign-in work with the
        // same device ID.
        var fingerPrint = ICustomSdk.GetDeviceId();
        Ask<GetPlatformToLocalAccount>(
            reply =>
                Network.RequestGetPlatformToLocalAccountKV(auth_token, remember_me, fingerPrint, kvid, zone, reply),
            answer =>
            {
                // The name is put on the answer before OnGetAnswer, which converts that answer
                // into the account to be adopted.
                if (answer.Result == 0)
                    answer.KorvathAccountName = PublisherName(localAccount);
                // These two results are handled ahead of the shared code. A lost answer therefore
                // never reaches OnGetAnswer, and the retry passed to it below matches this one.
                if (answer.Result == WebAnswer.NoAnswer)
                    ShowRetryBox(ReopenKorvathLoginBox);
                else if (answer.Result == TokenExpired)
                    ShowLoginBox("LOC_KV_ACCOUNT_TOKEN_EXPIRED", ReopenKorvathLoginBox);
                else
                    OnGetAnswer(
                        SignInPlatform.Korvath,
                        answer,
                        localAccount,
                        retry: ReopenKorvathLoginBox,
                        generate: () =>
                            RequestGenerateLocalAccountKV(
                                needCheckLocal: false,
                                answer.RememberMe,
                                fingerPrint,
                                kvid,
                                zone
                            )
                    );
            }
        );
    }

    /// <summary>
    /// A lost answer reopens the login box, so the next try starts again from a new sign-in. The
    /// remember_me value comes from the Get answer and is passed on to the bind.
    /// </summary>
    public void RequestGenerateLocalAccountKV(
        bool needCheckLocal,
        string? remember_me,
        string fingerPrint,
        string? kvid,
        string zone
    ) => Generate(needCheckLocal, null, ReopenKorvathLoginBox, account =>
        {
            if (kvid is not null)
                RequestBindPlatformToLocalAccountKV(remember_me, fingerPrint, kvid, zone, account);
        });

    /// <summary>
    /// Authenticates with remember_me in place of a token, whose argument is null here. The typed
    /// name goes to the server with the request.
    /// </summary>
    public void RequestBindPlatformToLocalAccountKV(
        string? remember_me,
        string fingerPrint,
        string? kvid,
        string zone,
        GenerateLocalAccount localAccount
    ) =>
        Ask<BindPlatformToLocalAccount>(
            reply =>
                Network.RequestBindPlatformToLocalAccountKV(
                    null,
                    remember_me,
                    fingerPrint,
                    kvid,
                    zone,
                    currentKorvathAccountName,
                    localAccount,
                    reply,
                    SignInPlatform.Korvath.Flag
                ),
            answer =>
            {
                // Set before OnBindAnswer, since that adopts the account and starts the version
                // check. An answer without an account is left alone.
                answer.BindLocalAccount?.KorvathAccountName = PublisherName(Network.GetLocalAccount());
                OnBindAnswer(SignInPlatform.Korvath, answer, ReopenKorvathLoginBox, kvid);
            }
        );

    private void ReopenKorvathLoginBox() => ShowKorvathLoginBox(null);

    // The name typed in this sign-in, else the one that the saved account had.
    private string PublisherName(GenerateLocalAccount? saved) =>
        currentKorvathAccountName ?? saved?.KorvathAccountName ?? "";
}
