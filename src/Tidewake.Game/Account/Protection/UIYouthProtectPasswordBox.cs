/*
 * Runs the password box in one of two modes, which mIsNewPasswordBox holds. TryShowPasswordBox
 * loads the box and asks the service whether a password exists; SetBox then shows the fitting
 * body. For a new password, the input handlers enable the confirm button, OnClickConfirm compares
 * the two fields and saves, and a second confirm ends in Verified. For an existing one, the entry
 * goes to the service, and a refusal starts a cooldown that Update counts down. The time of the
 * refusal is kept in Preferences, from which ResumeCooldown restores the wait in a later box.
 */
using System.Text.RegularExpressions;

namespace Tidewake.Game.Account;

/// <summary>
/// Asks for the guardian's password before youth protection is switched on or off, or has a new one set twice.
/// The service keeps the password and checks an entry itself; after a wrong one the box refuses entries for a
/// while, also when it is closed and opened again.
/// </summary>
public partial class UIYouthProtectPasswordBox : Component
{
    public const string YouthProtectPasswordBox = "UI/Prefab/YouthProtectPasswordBox";
    public const string Velmora_Error_Password_Key = "Velmora_Error_Password_Key";
    private const int PasswordCooldownSubId = 208;
    private const int MinLength = 8;
    private const int MaxLength = 16;
    private const string HasPasswordCode = "200";
    private const float OverlayFadeSeconds = 0.5f;

    private static readonly Regex sAllowed = new("^[A-Za-z0-9]+$");
    /// <summary>
    /// Needs at least one letter and one digit: abcdefg1 passes, abcdefgh does not.
    /// </summary>
    private static readonly Regex sLetterAndDigit = new(@"^(?=.*[a-zA-Z])(?=.*\d).+$");

    public Action? OnSuccessfullyVerifiedPassword;
    public bool IsOpenProtect;
    public Text TitleText = null!;
    public Text CheckPasTitleText = null!;
    public Text NewPasErrorText1 = null!;
    public Text NewPasErrorText2 = null!;
    public Text CheckPasErrorText = null!;
    public Text InvalidButtonText = null!;
    public InputField NewPasInputField1 = null!;
    public InputField NewPasInputField2 = null!;
    public InputField CheckPasInputField = null!;
    public SceneObject PasDifferentErrorObj = null!;
    public SceneObject NewPasswordBoxObj = null!;
    public SceneObject NewPasswordSuccessBoxObj = null!;
    public SceneObject CheckPasswordBoxObj = null!;
    public SceneObject NewPasCloseObj1 = null!;
    public SceneObject NewPasOpenObj1 = null!;
    public SceneObject NewPasCloseObj2 = null!;
    public SceneObject NewPasOpenObj2 = null!;
    public SceneObject CheckPasCloseObj = null!;
    public SceneObject CheckPasOpenObj = null!;
    public SceneObject ConfirmButtonObj = null!;
    public SceneObject InvalidButtonObj = null!;
    public SceneObject ForgetButtonObj = null!;

    /// <summary>The new password while it is being set; the service never gives out one that is set.</summary>
    private string mPassword = "";
    private string mInputPassword = "";
    private bool mIsClosePassword;
    private bool mIsNewPasswordBox;
    private bool mIsNewPasswordSuccess;
    private bool mIsInCDTime;
    /// <summary>
    /// Seconds left of the cooldown; mTimer gathers frame time up to the next whole second.
    /// </summary>
    private float mLeftCTTime = 10;
    private float mTimer;
    private int mCDTime = 10;

    private static string PlayerId => PlayerDataManager.sInstance.CurrentPlayerData.EncryptedUserId;
    /// <summary>
    /// The player's id is part of the key, so each player has a separate cooldown.
    /// </summary>
    private static string ErrorKey => Velmora_Error_Password_Key + PlayerId;
    private static uint Now => NetworkManager.sInstance.ServerUTCTime;
    private static string OkText => Loc.Text("LOC_OK");

    /// <summary>Null when the box's layout cannot be had.</summary>
    public static UIYouthProtectPasswordBox? TryShowPasswordBox(bool isOpenProtect, Action? onVerified)
    {
        if (!LocalResources.Exists(YouthProtectPasswordBox))
            return null;
        if (UIRoot.Load<UIYouthProtectPasswordBox>(YouthProtectPasswordBox) is not { } box)
            return null;
        (box.OnSuccessfullyVerifiedPassword, box.IsOpenProtect) = (onVerified, isOpenProtect);
        // Comes after IsOpenProtect is set, because SetBox chooses its text by it.
        box.TryGetPassword();
        return box;
    }

    public void TryGetPassword() => StartRoutine(GetPassword());

    /// <summary>
    /// Shows one of the two buttons, never both: the confirm button, or the disabled one that also
    /// carries the countdown.
    /// </summary>
    public void SwitchConfirmButton(bool isOn)
    {
        if (ConfirmButtonObj.ActiveSelf != isOn)
            ConfirmButtonObj.SetActive(isOn);
        if (InvalidButtonObj.ActiveSelf == isOn)
            InvalidButtonObj.SetActive(!isOn);
    }

    public void SetBox()
    {
        NewPasswordSuccessBoxObj.SetActive(false);
        NewPasswordBoxObj.SetActive(mIsNewPasswordBox);
        CheckPasswordBoxObj.SetActive(!mIsNewPasswordBox);
        ForgetButtonObj.SetActive(!mIsNewPasswordBox);
        ConfirmButtonObj.SetActive(false);
        InvalidButtonText.Value = OkText;
        InvalidButtonObj.SetActive(true);
        if (mIsNewPasswordBox)
            TitleText.Value = Loc.Text("LOC_VM_YOUTH_PSW_TITLE_1");
        else
        {
            TitleText.Value = Loc.Text("LOC_VM_YOUTH_PSW_TITLE_2");
            CheckPasTitleText.Value = Loc.Text(
                IsOpenProtect ? "LOC_VM_YOUTH_PSW_CONTENT_3" : "LOC_VM_YOUTH_PSW_CONTENT_4"
            );
            // Must follow the reset of InvalidButtonText above, which would otherwise wipe the
            // seconds that a resumed cooldown writes there.
            ResumeCooldown();
        }
        UpdatePasswordSwitchUI(mIsClosePassword);
    }

    public void OnNewPasInputChanged1(string text) => OnNewPasswordChanged(NewPasInputField1, NewPasErrorText1);

    public void OnNewPasInputChanged2(string text) => OnNewPasswordChanged(NewPasInputField2, NewPasErrorText2);

    public void OnNewPasInputEnd1(string text) => OnNewPasswordEnd(NewPasInputField1, NewPasErrorText1);

    public void OnNewPasInputEnd2(string text) => OnNewPasswordEnd(NewPasInputField2, NewPasErrorText2);

    public void OnCheckPasInputChanged1(string text)
    {
        // Nothing can be typed during the cooldown, so the entry stays empty and the confirm
        // button off.
        if (mIsInCDTime)
            CheckPasInputField.Value = "";
        else if (text != "")
            CheckPasInputField.Value = Trimmed(text);
    }

    public void OnCheckPasInputEnd1(string text)
    {
        // Reads the field and not the argument, since the field holds the trimmed text.
        mInputPassword = CheckPasInputField.Value;
        SwitchConfirmButton(mInputPassword.Length >= MinLength);
    }

    public void OnClickConfirm()
    {
        // Tested first, because mIsNewPasswordBox is still true after a new password has been
        // saved.
        if (mIsNewPasswordSuccess)
            Verified();
        else if (mIsNewPasswordBox)
        {
            if (NewPasInputField1.Value == NewPasInputField2.Value)
            {
                mPassword = NewPasInputField1.Value;
                StartRoutine(SetPassWord());
            }
            else
            {
                PasDifferentErrorObj.SetActive(true);
                // Stays off until editing of an input field ends with acceptable text.
                SwitchConfirmButton(false);
            }
        }
        else
            StartRoutine(CheckPassword(mInputPassword));
    }

    public void OnClickClose() => Destroy(SceneObject);

    public void OnClickPasswordSwitch()
    {
        mIsClosePassword = !mIsClosePassword;
        UpdatePasswordSwitchUI(mIsClosePassword);
    }

    /// <summary>The button has no action of its own.</summary>
    public void OnClickForgetPassword() { }

    public void UpdatePasswordSwitchUI(bool masked)
    {
        foreach (var closed in new[] { NewPasCloseObj1, NewPasCloseObj2, CheckPasCloseObj })
            closed.SetActive(masked);
        foreach (var open in new[] { NewPasOpenObj1, NewPasOpenObj2, CheckPasOpenObj })
            open.SetActive(!masked);
        InputField[] fields = mIsNewPasswordBox ? [NewPasInputField1, NewPasInputField2] : [CheckPasInputField];
        foreach (var field in fields)
            field.Kind = masked ? InputKind.Password : InputKind.Line;
    }

    public void SetLeftTime() =>
        InvalidButtonText.Value = OkText + Util.WrapColor($" {(int)mLeftCTTime}s", "#ff0000ff");

    /// <summary>
    /// The setting is in milliseconds, so the default of 10 goes in as 10000 and a result of 15000
    /// becomes 15.
    /// </summary>
    protected override void Awake() =>
        mCDTime =
            SystemConfigDataManager.sInstance.GetValue(SYS_CONFIG_E.SysSys, PasswordCooldownSubId, mCDTime * 1000)
            / 1000;

    /// <summary>
    /// The layout leaves this message visible, so it is hidden here.
    /// </summary>
    protected override void Start() => PasDifferentErrorObj.SetActive(false);

    protected override void Update()
    {
        if (!mIsInCDTime)
            return;
        mTimer += Time.Delta;
        if (mTimer <= 1)
            return;
        mTimer = 0;
        mLeftCTTime -= 1;
        // With 2 seconds left, the first step shows 1s and the second ends the cooldown. The
        // stored time stays in Preferences until ResumeCooldown finds it expired.
        if (mLeftCTTime > 0)
        {
            SetLeftTime();
            return;
        }
        InvalidButtonText.Value = OkText;
        CheckPasErrorText.Value = "";
        (mIsInCDTime, mLeftCTTime, mTimer) = (false, 0, 0);
    }

    /// <summary>
    /// The text must not be empty, as cutting its last character would throw. A disallowed
    /// character at the end goes, so abc! becomes abc, and 20 allowed characters are cut to 16.
    /// </summary>
    private static string Trimmed(string text)
    {
        if (!sAllowed.IsMatch(text))
            text = text[..^1];
        return text.Length > MaxLength ? text[..MaxLength] : text;
    }

    private void OnNewPasswordChanged(InputField field, Text error)
    {
        var text = field.Value;
        if (text == "")
        {
            error.Value = "";
            SwitchConfirmButton(false);
        }
        else
        {
            // Comes before the length check: abcdefg! has 8 characters, loses one and gets the
            // length error.
            if (!sAllowed.IsMatch(text))
                text = text[..^1];
            if (text.Length < MinLength)
                error.Value = Loc.Text("LOC_VM_YOUTH_PSW_ERROR_1");
            else
                (error.Value, text) = ("", text.Length > MaxLength ? text[..MaxLength] : text);
            if (text != field.Value)
                field.Value = text;
        }
        // An edit in either field makes the earlier comparison out of date.
        if (PasDifferentErrorObj.ActiveSelf)
            PasDifferentErrorObj.SetActive(false);
    }

    private void OnNewPasswordEnd(InputField field, Text error)
    {
        // Text below MinLength already has its error from typing, so only longer text is tested
        // for a letter and a digit.
        if (field.Value.Length >= MinLength && !sLetterAndDigit.IsMatch(field.Value))
        {
            error.Value = Loc.Text("LOC_VM_YOUTH_PSW_ERROR_2");
            SwitchConfirmButton(false);
        }
        else if (NewPasInputField1.Value.Length >= MinLength && NewPasInputField2.Value.Length >= MinLength)
        {
            // Whether the two fields match is left to OnClickConfirm.
            error.Value = "";
            SwitchConfirmButton(true);
        }
        else
            SwitchConfirmButton(false);
    }

    private void Verified()
    {
        OnSuccessfullyVerifiedPassword?.Invoke();
        OnClickClose();
    }

    private void ResumeCooldown()
    {
        if (!Preferences.HasKey(ErrorKey))
            return;
        // After a refusal at 1000 with a cooldown of 10, a box opened at 1004 has 6 seconds left;
        // one opened at 1012 gets -2.
        var left = (long)Preferences.GetInt(ErrorKey) + mCDTime - Now;
        mLeftCTTime = left;
        // A last single second counts as over, and the key is deleted so that it is not read
        // again.
        if (left < 2)
        {
            Preferences.DeleteKey(ErrorKey);
            mLeftCTTime = 0;
            return;
        }
        StartCooldown();
    }

    /// <summary>
    /// Needs mLeftCTTime to be set first, because SetLeftTime shows it at once.
    /// </summary>
    private void StartCooldown()
    {
        CheckPasErrorText.Value = Loc.Text("LOC_VM_YOUTH_PSW_ERROR_5");
        CheckPasInputField.Value = "";
        mIsInCDTime = true;
        SetLeftTime();
    }

    private void Refused()
    {
        SwitchConfirmButton(false);
        mLeftCTTime = mCDTime;
        StartCooldown();
        // Stores when the refusal happened, not when the wait ends; ResumeCooldown adds mCDTime.
        Preferences.SetInt(ErrorKey, (int)Now);
    }
}
