/*
 * Checks an address, nickname and password, registers them through KorvathOauth and shows what
 * went wrong. RegisterPress sends its own refusals through OnRegisterFailed, the handler that also
 * takes the service's, so both mark the fields alike. Success, the close button and the back
 * action all end in Close, which opens the sign-in box of the opener and destroys this one. The
 * focus signals of the three fields drive the tween on rootBox.
 */
using System.Text.RegularExpressions;

namespace Tidewake.Game.Account;

/// <summary>Creates a publisher account. Closing it opens a sign-in box of the same opener.</summary>
public partial class KorvathRegisterBox : Component
{
    /// <summary>
    /// Both nickname limits are inclusive: 3 and 24 characters pass, 2 and 25 don't.
    /// </summary>
    private const int ShortestNickname = 3;
    private const int LongestNickname = 24;
    private const int ShortestPassword = 6;
    private const float OverlayFadeSeconds = 0.5f;

    /// <summary>
    /// Used for nickname and password alike: plain Latin letters, digits and underscores, so a
    /// space, a hyphen or an accented letter is refused.
    /// </summary>
    private static readonly Regex sPlainWord = new("^[0-9a-zA-Z_]+$");

    /// <summary>
    /// The opener sets one of these two panels. Close tries loginPanel first, and with neither set
    /// it opens no sign-in box.
    /// </summary>
    public KorvathLogin? loginPanel;
    public AccountPanel? accountPanel;
    public InputFieldFocus LoginName;
    public InputFieldFocus NickName;
    public InputFieldFocus Password;
    public SceneObject email_notice;
    public SceneObject name_notice;
    public SceneObject password_notice;
    public SceneObject email_format_warn;
    public SceneObject name_format_warn;
    public SceneObject password_format_warn;
    public SceneObject email_taken_warn;
    public SceneObject name_taken_warn;
    public TweenPos rootBox;

    /// <summary>
    /// Also refuses spaces, as the sign-in box does: an address that could be registered here could never be
    /// used to sign in.
    /// </summary>
    public static bool isValidEmail(string mail) => KorvathAccountBox.isValidEmail(mail);

    public void RegisterPress()
    {
        // The checks stop at the first failure, so one field is marked at a time. A good address
        // with the nickname "ab" ends in NICKNAME_INVALID, and the password isn't looked at.
        var (mail, nickname, password) = (LoginName.Value, NickName.Value, Password.Value);
        if (mail == "" || !isValidEmail(mail))
            OnRegisterFailed(KorvathOauth.REGISTER_ERROR_CODE.LOGIN_INVALID);
        else if (nickname.Length is < ShortestNickname or > LongestNickname || !sPlainWord.IsMatch(nickname))
            OnRegisterFailed(KorvathOauth.REGISTER_ERROR_CODE.NICKNAME_INVALID);
        else if (password.Length < ShortestPassword || !sPlainWord.IsMatch(password))
            OnRegisterFailed(KorvathOauth.REGISTER_ERROR_CODE.PASSWORD_INVALID);
        else
        {
            // Clears the marks of an earlier try, which would otherwise stay visible while the
            // request runs.
            ClearMarks();
            new KorvathOauth().RegisterOauth(
                PublisherPages.RealmFor(NetworkManager.sInstance.CurrentServerInfo?.Name),
                mail,
                password,
                nickname,
                OnRegisterSuccess,
                OnRegisterFailed,
                KorvathOauth.CHALLENGE_TYPE.pow
            );
            // Stays up until OnRegisterSuccess or OnRegisterFailed hides it.
            UILoading.sInstance.Show(OverlayFadeSeconds);
        }
    }

    public void OnRegisterFailed(KorvathOauth.REGISTER_ERROR_CODE errCode)
    {
        // Comes before the switch so that only the newest failure is marked. A code without a case
        // just clears the marks and the overlay.
        ClearMarks();
        UILoading.sInstance.Hide();
        switch (errCode)
        {
            case KorvathOauth.REGISTER_ERROR_CODE.LOGIN_USED:
                Mark(email_notice, email_taken_warn);
                break;
            case KorvathOauth.REGISTER_ERROR_CODE.NICKNAME_USED:
                Mark(name_notice, name_taken_warn);
                break;
            case KorvathOauth.REGISTER_ERROR_CODE.LOGIN_INVALID:
                Mark(email_notice, email_format_warn);
                break;
            case KorvathOauth.REGISTER_ERROR_CODE.NICKNAME_INVALID:
                Mark(name_notice, name_format_warn);
                break;
            case KorvathOauth.REGISTER_ERROR_CODE.PASSWORD_INVALID:
                Mark(password_notice, password_format_warn);
                break;
            // This failure and the network error belong to no field, so they get a message box in
            // place of a mark.
            case KorvathOauth.REGISTER_ERROR_CODE.CHALLENGE_FAILED:
                ShowBox("LOC_KV_LOGIN_CHALLENGE_FAILED", "LOC_CREATE_KV_ACCOUNT_ERROR_TITLE");
                break;
            case KorvathOauth.REGISTER_ERROR_CODE.NETWORK_ERROR:
                ShowBox("LOC_KV_LOGIN_NETWORK_ERROR", "LOC_CREATE_KV_ACCOUNT_ERROR_TITLE");
                break;
        }
    }

    public void OnRegisterSuccess()
    {
        UILoading.sInstance.Hide();
        // Shows the same text as the sign-in box does for NEED_VERIFY. The address is then passed
        // on, so the player needn't type it again.
        ShowBox("LOC_CREATE_KV_ACCOUNT_ACTIVE", "LOC_CREATE_KV_ACCOUNT_ACTIVE_TITLE");
        Close(LoginName.Value);
    }

    /// <summary>Hands over to a new sign-in box, filled with the address given.</summary>
    public void Close(string defaultName)
    {
        if (loginPanel != null)
            loginPanel.ShowKorvathLoginBox(defaultName);
        else if (accountPanel != null)
            accountPanel.ShowKorvathAccountBox(defaultName);
        if (SceneObject != null)
            Destroy(SceneObject);
    }

    public void StartEditField() => rootBox.PlayForward();

    public void EndEditField() => rootBox.PlayReverse();

    protected override void Start()
    {
        // Attached in Start, when the template has bound the fields. A new field must join this
        // list to move the window while it is edited.
        foreach (var field in (InputFieldFocus[])[LoginName, NickName, Password])
        {
            field.onSelectedField.AddListener(StartEditField);
            field.onDeselectField.AddListener(EndEditField);
        }
    }

    /// <summary>
    /// Swaps a field's hint for one of its warnings. It hides no other warning, so it relies on
    /// ClearMarks having run.
    /// </summary>
    private static void Mark(SceneObject notice, SceneObject warning)
    {
        notice.SetActive(false);
        warning.SetActive(true);
    }

    private static void ShowBox(string text, string title) =>
        UICommonMessageBox.ShowMessageBoxLocId(LOC_TYPE.l_common, text, CommonMessageBox.ConfirmOk, title);

    /// <summary>
    /// Undoes each Mark: three hints on, five warnings off. A warning left out of this list would
    /// stay visible after the next try.
    /// </summary>
    private void ClearMarks()
    {
        foreach (var notice in (SceneObject[])[email_notice, name_notice, password_notice])
            notice.SetActive(true);
        foreach (
            var warning in (SceneObject[])
                [email_format_warn, name_format_warn, password_format_warn, email_taken_warn, name_taken_warn]
        )
            warning.SetActive(false);
    }

    /// <summary>
    /// An empty name means that no account was made.
    /// </summary>
    private void CloseWithoutName() => Close("");
}
