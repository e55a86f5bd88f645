/*
 * Holds the Get, Generate and Bind requests for Facebook and Apple identities, built on the same
 * shared handlers as the other sign-in ways. For each identity, the Get answer leads to an account
 * being adopted or generated, and a generated account is then bound. The identity moves between
 * the steps in captured arguments: one ID for Facebook, a user ID with a token for Apple.
 */
namespace Tidewake.Game.Account;

// Facebook and Apple follow the family of every identity; nothing on this device starts their sign-ins.
public partial class KorvathLogin
{
    /// <summary>
    /// The press is only logged; no request follows from it.
    /// </summary>
    public void FacebookPress() => AppEventManager.on_event_login_analysis("26_facebook_press");

    public void AppleSignInPress()
    {
        AppEventManager.on_event_login_analysis("26_apple_press");
        TryAppleLogin();
    }

    /// <summary>A patch slot: this device offers no Apple sign-in.</summary>
    public void TryAppleLogin() { }

    /// <summary>A patch slot for the result of an Apple sign-in.</summary>
    public void OnAppleLogin(Dictionary<string, string> result) { }

    /// <summary>
    /// The caller passes the saved account, or null if there is none. That decides whether a
    /// missing link leads straight to Generate or first to a question, since the new account would
    /// take the saved one's place.
    /// </summary>
    public void RequestGetPlatformToLocalAccountFB(string fbOpenID, GenerateLocalAccount? localAccount)
    {
        AnalyticsManager.SetLoginPlatform(ACCOUNT_PLATFORM_TYPE.FaceBook);
        Ask<GetPlatformToLocalAccount>(
            reply =>
                Network.RequestGetPlatformToLocalAccount(
                    fbOpenID,
                    null,
                    reply,
                    SignInPlatform.Facebook.Flag,
                    checkLocal: false
                ),
            answer =>
                OnGetAnswer(
                    SignInPlatform.Facebook,
                    answer,
                    localAccount,
                    retry: () => RequestGetPlatformToLocalAccountFB(fbOpenID, localAccount),
                    generate: () => RequestGenerateLocalAccountFB(needCheckLocal: false, fbOpenID)
                )
        );
    }

    /// <summary>
    /// A retry after a lost answer repeats the generate request with the same arguments. The ID is
    /// not part of that request and is kept for the bind.
    /// </summary>
    public void RequestGenerateLocalAccountFB(bool needCheckLocal, string? fbOpenID) =>
        Generate(
            needCheckLocal,
            null,
            () => RequestGenerateLocalAccountFB(needCheckLocal, fbOpenID),
            account =>
            {
                // A bind needs an ID, and the parameter may be null, so it is checked before the
                // account is passed on.
                if (fbOpenID is not null)
                    RequestBindPlatformToLocalAccountFB(fbOpenID, account);
            }
        );

    /// <summary>
    /// The retry captures the account just made, so a lost answer repeats the bind alone and leaves
    /// the number of accounts as it is.
    /// </summary>
    public void RequestBindPlatformToLocalAccountFB(string fbOpenID, GenerateLocalAccount localAccount) =>
        Ask<BindPlatformToLocalAccount>(
            reply =>
                Network.RequestBindPlatformToLocalAccount(
                    fbOpenID,
                    null,
                    localAccount,
                    reply,
                    SignInPlatform.Facebook.Flag
                ),
            answer =>
                OnBindAnswer(SignInPlatform.Facebook, answer, () =>
                    RequestBindPlatformToLocalAccountFB(fbOpenID, localAccount)
                )
        );

    /// <summary>
    /// User ID and token stay together through the retry and the generate step, because the Get and
    /// the Bind request both send the pair. The account saved on the device is not sent;
    /// OnGetAnswer compares it with the linked one.
    /// </summary>
    public void RequestGetPlatformToLocalAccountApple(
        string userid,
        string token,
        GenerateLocalAccount? localAccount
    ) =>
        Ask<GetPlatformToLocalAccount>(
            reply => Network.RequestGetPlatformToLocalAccountApple(userid, token, reply),
            answer =>
                OnGetAnswer(
                    SignInPlatform.Apple,
                    answer,
                    localAccount,
                    retry: () => RequestGetPlatformToLocalAccountApple(userid, token, localAccount),
                    generate: () => RequestGenerateLocalAccountApple(needCheckLocal: false, userid, token)
                )
        );

    /// <summary>
    /// Neither user ID nor token may be null by their types, so a created account goes on to the
    /// bind without a check.
    /// </summary>
    public void RequestGenerateLocalAccountApple(bool needCheckLocal, string userid, string token) =>
        Generate(
            needCheckLocal,
            null,
            () => RequestGenerateLocalAccountApple(needCheckLocal, userid, token),
            account => RequestBindPlatformToLocalAccountApple(userid, token, account)
        );

    /// <summary>
    /// Once the bind succeeds, OnBindAnswer adopts the account carried by the answer, not the one
    /// passed in here. That one serves the request and its retry.
    /// </summary>
    public void RequestBindPlatformToLocalAccountApple(
        string userid,
        string token,
        GenerateLocalAccount localAccount
    ) =>
        Ask<BindPlatformToLocalAccount>(
            reply =>
                Network.RequestBindPlatformToLocalAccountApple(
                    userid,
                    token,
                    localAccount,
                    reply,
                    SignInPlatform.Apple.Flag
                ),
            answer =>
                OnBindAnswer(SignInPlatform.Apple, answer, () =>
                    RequestBindPlatformToLocalAccountApple(userid, token, localAccount)
                )
        );
}
