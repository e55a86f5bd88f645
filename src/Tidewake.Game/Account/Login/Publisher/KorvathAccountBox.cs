/*
 * Checks the typed address and password, signs in through KorvathOauth and reports the result to
 * OnLoginListener. LoginPress starts with a proof of work, and each reply ends in OnOauthSuccess
 * or OnOauthFailed. Failures marked ToCaptcha in sFailures lead through the message box to
 * CaptchaPress, which fetches a picture by way of OnCaptchaSuccess and ShowCaptcha. From then on
 * isCaptcha makes LoginPress send the typed captcha answer instead.
 */
namespace Tidewake.Game.Account;

/// <summary>
/// Signs in to a publisher account with its e-mail address and password. The service may want a captcha in place
/// of a proof of work; after a failed proof, a network error or a wrong answer the box asks for one.
/// </summary>
public partial class KorvathAccountBox : Component
{
    private readonly ShownWebPicture mCaptcha = new();

    private const float CaptchaBoxHeight = 712;
    private const int CaptchaExpiryDays = 30;
    private const float OverlayFadeSeconds = 0.5f;

    public InputField UserName;
    public InputField Password;
    public InputField? Captcha;
    public RawImage? CaptchaImage;
    public SceneObject userNameWarning;
    public SceneObject passwordWarning;
    public SceneObject captchaWarning;
    public RectTransform? boxTransform;

    /// <summary>Token1, the publisher's account id, the realm's name and the account's e-mail address.</summary>
    public Action<string, string, string, string>? OnLoginListener;
    public Action? OnRegisterPress;

    public KorvathOauth.REALM mCurrentRealm = KorvathOauth.REALM.ASIA;
    public string mCurrentRealmStr = nameof(KorvathOauth.REALM.ASIA);
    /// <summary>
    /// Created in Start, so the box can't send a request before that.
    /// </summary>
    public KorvathOauth mOauth = null!;
    public bool isCaptcha;

    // Ordered as the codes run; a code without a row shows nothing.
    private static readonly Dictionary<
        KorvathOauth.LOGIN_ERROR_CODE,
        (string Text, string Title, bool ToCaptcha)
    > sFailures = new()
    {
        [KorvathOauth.LOGIN_ERROR_CODE.WRONG_ACCOUNT] = (
            "LOC_KV_LOGIN_WRONG_ACCOUNT",
            "LOC_KV_LOGIN_ERROR_TITLE",
            false
        ),
        [KorvathOauth.LOGIN_ERROR_CODE.CHALLENGE_POW_FAILED] = (
            "LOC_KV_LOGIN_CAPTCHA_REQUIRED",
            "LOC_KV_LOGIN_ERROR_TITLE",
            true
        ),
        [KorvathOauth.LOGIN_ERROR_CODE.NETWORK_ERROR] = (
            "LOC_KV_LOGIN_NETWORK_ERROR",
            "LOC_KV_LOGIN_ERROR_TITLE",
            true
        ),
        [KorvathOauth.LOGIN_ERROR_CODE.NEED_VERIFY] = (
            "LOC_CREATE_KV_ACCOUNT_ACTIVE",
            "LOC_CREATE_KV_ACCOUNT_ACTIVE_TITLE",
            false
        ),
        [KorvathOauth.LOGIN_ERROR_CODE.CHALLENGE_CAPTCHA_FAILED] = (
            "LOC_KV_LOGIN_CAPTCHA_RECEIVE_FAIL",
            "LOC_KV_LOGIN_ERROR_TITLE",
            false
        ),
        [KorvathOauth.LOGIN_ERROR_CODE.CAPTCHA_WRONG] = (
            "LOC_KV_LOGIN_CAPTCHA_INPUT_WRONG",
            "LOC_KV_LOGIN_ERROR_TITLE",
            true
        ),
    };

    /// <summary>
    /// Null while no server is chosen; RealmFor then gives Asia, and PasswordResetFor gives no
    /// page.
    /// </summary>
    private static string? RegionKey => NetworkManager.sInstance.CurrentServerInfo?.Name;

    /// <summary>One "@", not first; the first dot neither right after it nor last; and no space.</summary>
    public static bool isValidEmail(string mail) => IsValidAddress(mail) && !mail.Contains(' ');

    /// <summary>The rule of both boxes but for spaces.</summary>
    public static bool IsValidAddress(string mail)
    {
        var at = mail.IndexOf('@');
        var dot = mail.IndexOf('.');
        return mail.Length - mail.Replace("@", "").Length == 1 && at >= 1 && dot - at != 1 && dot < mail.Length - 1;
    }

    public void SetDefaultName(string defaultName) => UserName.Value = defaultName;

    public void LoginPress()
    {
        // An empty address fails here too, since it has no "@". The message box has no follow-up,
        // and the field warnings stay as they were.
        if (!isValidEmail(UserName.Value))
        {
            ShowBox("LOC_KV_LOGIN_WRONG_ACCOUNT", "LOC_KV_LOGIN_ERROR_TITLE", null);
            return;
        }
        userNameWarning.SetActive(UserName.Value == "");
        passwordWarning.SetActive(Password.Value == "");
        // The pattern covers both null and empty text, and the && limits it to captcha mode; with
        // a proof of work the hidden captcha field can't block the sign-in.
        captchaWarning.SetActive(isCaptcha && Captcha?.Value is null or "");
        if (userNameWarning.ActiveSelf || passwordWarning.ActiveSelf || captchaWarning.ActiveSelf)
            return;

        // Captcha mode sends the answer along with the name and password, while the other branch
        // has LoginOauth deal with the challenge. Both report to the same two handlers.
        if (isCaptcha)
            mOauth.LoginWithNameAndPassword(
                mCurrentRealm,
                UserName.Value,
                Password.Value,
                KorvathOauth.CHALLENGE_TYPE.captcha,
                KorvathOauth.POW_CHALLENGE_ERROR,
                Captcha?.Value,
                OnOauthSuccess,
                OnOauthFailed
            );
        else
            mOauth.LoginOauth(
                mCurrentRealm,
                UserName.Value,
                Password.Value,
                OnOauthSuccess,
                OnOauthFailed,
                KorvathOauth.CHALLENGE_TYPE.pow
            );
        // Both handlers hide this overlay again; a new way out of the request must do so too.
        UILoading.sInstance.Show(OverlayFadeSeconds);
    }

    /// <summary>Asks for a new captcha, and keeps the box in captcha mode until it closes.</summary>
    public void CaptchaPress()
    {
        // From here LoginPress demands a captcha answer, even before the picture has arrived.
        isCaptcha = true;
        boxTransform?.SetSize(Axis.Vertical, CaptchaBoxHeight);
        Captcha?.SceneObject.SetActive(true);
        // With the captcha challenge the success callback receives the address of a picture, not a
        // token, hence OnCaptchaSuccess in place of OnOauthSuccess.
        mOauth.LoginOauth(
            mCurrentRealm,
            UserName.Value,
            Password.Value,
            OnCaptchaSuccess,
            OnOauthFailed,
            KorvathOauth.CHALLENGE_TYPE.captcha
        );
    }

    public void HelpPress()
    {
        // A region without a reset page gives null, and the press does nothing.
        if (PublisherPages.PasswordResetFor(RegionKey) is { } page)
            WebViewManager.OpenUrl(page);
    }

    public void RegisterPress()
    {
        OnRegisterPress?.Invoke();
        Close();
    }

    public void Close()
    {
        if (SceneObject != null)
            Destroy(SceneObject);
    }

    public void OnOauthSuccess(string authToken, string? accountID)
    {
        UILoading.sInstance.Hide();
        Log.Info("OnOauthSuccess !");
        // Runs before Close because it still reads the address from the field. A missing account
        // id is passed on as an empty string.
        OnLoginListener?.Invoke(authToken, accountID ?? "", mCurrentRealmStr, UserName.Value);
        Close();
    }

    public void OnOauthFailed(KorvathOauth.LOGIN_ERROR_CODE errCode)
    {
        UILoading.sInstance.Hide();
        Log.Info("OnOauthFailed " + errCode);
        // CaptchaPress runs only after the player answers the box. CHALLENGE_CAPTCHA_FAILED
        // doesn't lead there, so a refused captcha request isn't repeated by itself; the player
        // can sign in or press the picture again.
        if (sFailures.TryGetValue(errCode, out var failure))
            ShowBox(failure.Text, failure.Title, failure.ToCaptcha ? CaptchaPress : null);
    }

    /// <summary>
    /// The second parameter is unused; it is there to fit the callback that OnOauthSuccess also
    /// fits.
    /// </summary>
    public void OnCaptchaSuccess(string captchaUrl, string? dummy)
    {
        Log.Info("OnOauthCaptchaSuccess !");
        mCaptcha.Load(captchaUrl, ShowCaptcha, CaptchaExpiryDays);
    }

    protected override void OnEnable()
    {
        // The realm and its name are set together because requests use the one and OnLoginListener
        // gets the other. LOC_KV_REGION_LA, for example, gives NA and "NA".
        mCurrentRealm = PublisherPages.RealmFor(RegionKey);
        mCurrentRealmStr = mCurrentRealm.ToString();
    }

    protected override void Start()
    {
        // Fills in the stored account name only when the field is empty, so a name given earlier
        // through SetDefaultName wins.
        if (
            NetworkManager.sInstance.GetLocalAccount() is { KorvathAccountName: { Length: > 0 } name }
            && UserName.Value == ""
        )
            UserName.Value = name;
        mOauth = new KorvathOauth();
    }

    /// <summary>
    /// Passes onAnswer as both callbacks of the box, so either one leads on to the captcha. A null
    /// onAnswer just shows the message.
    /// </summary>
    private static void ShowBox(string text, string title, Action? onAnswer) =>
        UICommonMessageBox
            .ShowMessageBoxLocId(LOC_TYPE.l_common, text, CommonMessageBox.ConfirmOk, title, onAnswer, onAnswer)
            ?.SetAnalyticsErrorLocation(ANALYTICS_ERROR_LOCATION.LOGIN_KV_ACCOUNT);

    private bool ShowCaptcha(Texture texture)
    {
        // Returns false when there is no picture or nowhere to put it, and true once it is on
        // screen.
        if (texture is null || CaptchaImage == null)
            return false;
        UILoading.sInstance.Hide();
        CaptchaImage.SceneObject.SetActive(true);
        CaptchaImage.Enabled = true;
        CaptchaImage.Texture = texture;
        return true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The box owns the loaded picture through mCaptcha and gives it up when it is destroyed.
        mCaptcha.Release();
    }
}
