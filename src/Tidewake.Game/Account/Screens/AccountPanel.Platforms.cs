/*
 * Binds and unbinds outside accounts for the panel's switches. For Google and Huawei, turning a
 * switch on runs a sign-in and, given an identity and a local account, sends it through Bind,
 * whose answer OnBindAnswer sorts by result code. Turning a switch off goes through Unbind, its
 * question boxes and SendUnbind, and ends in OnUnbound. A Member holds what differs between
 * platforms, so these steps are written once. SetupSocialBind draws the switches from Binds and
 * sets canUnbind again, so it has to run after Binds is changed.
 */
namespace Tidewake.Game.Account;

public partial class AccountPanel
{
    private const string UnbindCautionKey = "LOC_KV_ACCOUNT_PAGE_UNBIND_CAUTION";
    /// <summary>
    /// Marks a platform without an account type: Game Center, which here takes the unbind steps and
    /// does not pass through Bind, where the type would be reported.
    /// </summary>
    private const int NoAccountType = -1;
    /// <summary>
    /// The result code for which OnBindAnswer shows a text common to the platforms instead of the
    /// member's FailureKey.
    /// </summary>
    private const int AlreadyBoundElsewhere = -3;

    /// <param name="LogName">How its lines in the log name it.</param>
    private sealed record Member(
        string Platform,
        UISwitchController? Switch,
        int AccountType,
        string FailureKey,
        string LogName
    );

    /// <summary>
    /// These properties build a new Member at each read, so the switch is the one its field holds
    /// at that moment. Records compare by value, which is why a Member made by one read of
    /// KorvathMember still equals that of another in OnBindAnswer.
    /// </summary>
    private Member GameCenterMember => new(AccountBindManager.GameCenter, gameCenterSwitch, NoAccountType, "", "GC");
    private Member GoogleMember =>
        new(AccountBindManager.Google, googlePlaySwitch, 3, "LOC_GOOGLEPLAY_BIND_PLATFORM_FAILED", "Google");
    private Member FacebookMember =>
        new(AccountBindManager.Facebook, facebookSwitch, 1, "LOC_FACEBOOK_BIND_PLATFORM_FAILED", "FB");
    private Member AppleMember =>
        new(AccountBindManager.Apple, appleLoginSwitch, 5, "LOC_APPLE_BIND_PLATFORM_FAILED", "Apple");
    private Member HuaweiMember =>
        new(AccountBindManager.Huawei, huaweiLoginSwitch, 6, "LOC_HUAWEI_BIND_PLATFORM_FAILED", "Huawei");
    /// <summary>
    /// Korvath has no switch, hence the null here and the ?. where a member's switch is set.
    /// SetupKorvathBind draws its state instead.
    /// </summary>
    private Member KorvathMember => new(AccountBindManager.Korvath, null, 0, "LOC_KORVATH_BIND_PLATFORM_FAILED", "KV");

    /// <summary>
    /// The platforms whose switches SetupSocialBind sets; Korvath is left out because it has none.
    /// </summary>
    private Member[] Members => [GameCenterMember, GoogleMember, FacebookMember, AppleMember, HuaweiMember];

    /// <summary>A Game Center or device binding is no way back into the account.</summary>
    public bool isLastBind =>
        Binds.GetBindMap().Keys.Count(key => key is not ("device" or AccountBindManager.GameCenter)) < 2;

    /// <summary>
    /// Gets the switch's new state, as do the four handlers below: on starts a bind, off an unbind.
    /// The switch has already moved by then, so a step that fails or is cancelled has to set it
    /// back.
    /// </summary>
    public void OnSwitchBindGameCenter(bool isOn)
    {
        if (isOn)
            BindGamecenterPress();
        else
            UnbindGamecenterPress();
    }

    public void OnSwitchBindGooglePlay(bool isOn)
    {
        if (isOn)
            BindGooglePress();
        else
            UnbindGooglePress();
    }

    public void OnSwitchBindFacebook(bool isOn)
    {
        if (isOn)
            BindFacebookPress();
        else
            UnbindFacebookPress();
    }

    public void OnSwitchBindApple(bool isOn)
    {
        if (isOn)
            BindApplePress();
        else
            UnbindApplePress();
    }

    public void OnSwitchBindHuawei(bool isOn)
    {
        if (isOn)
            BindHuaweiPress();
        else
            UnbindHuaweiPress();
    }

    /// <summary>
    /// The press only asks and sends; the second argument runs once the unbind has succeeded. The
    /// other platforms pair their two methods in the same way.
    /// </summary>
    public void UnbindGamecenterPress() => Unbind(GameCenterMember, OnUnbindGamecenter);

    public void OnUnbindGamecenter() => OnUnbound(GameCenterMember);

    public void UnbindGooglePress() => Unbind(GoogleMember, OnUnbindGoogle);

    public void OnUnbindGoogle() => OnUnbound(GoogleMember);

    public void UnbindFacebookPress() => Unbind(FacebookMember, OnUnbindFacebook);

    public void OnUnbindFacebook() => OnUnbound(FacebookMember);

    public void UnbindApplePress() => Unbind(AppleMember, OnUnbindApple);

    public void OnUnbindApple() => OnUnbound(AppleMember);

    public void UnbindHuaweiPress() => Unbind(HuaweiMember, OnUnbindHuawei);

    public void OnUnbindHuawei() => OnUnbound(HuaweiMember);

    public void BindGooglePress()
    {
        Log.Info("korvath bind: Try google play bind. ");
        // Checked before the sign-in routine starts: without Google Play the player gets a notice,
        // and the switch goes back off as nothing was bound.
        if (!ICustomSdk.IsGooglePlayAvailable())
        {
            UICommonMessageBox
                .ShowMessageBoxLocId(
                    LOC_TYPE.l_common,
                    "LOC_KV_GOOGLE_FRAME_MISSING",
                    CommonMessageBox.ConfirmOk,
                    "LOC_KV_ACCOUNT_PAGE_BIND_TITLE"
                )
                ?.SetAnalyticsErrorLocation(ANALYTICS_ERROR_LOCATION.BINDING_ACCOUNT);
            googlePlaySwitch.SetIsOn(false);
            return;
        }
        StartRoutine(GooglePlayLogin());
    }

    public IEnumerator GooglePlayLogin() => GooglePlaySigning.SignIn(GoogleLogin);

    /// <param name="googleOpenID">Null when the player did not sign in to Google Play.</param>
    public void GoogleLogin(string? googleOpenID)
    {
        // An empty id counts like null, and without a local account there is nothing to bind to;
        // either one ends the attempt with the switch off.
        if (string.IsNullOrEmpty(googleOpenID) || Network.GetLocalAccount() is not { } local)
            googlePlaySwitch.SetIsOn(false);
        else
            RequestBindPlatformToLocalAccountGoogle(googleOpenID, local);
    }

    /// <summary>
    /// The retry calls this method again with the same id and account, so a bind that timed out is
    /// repeated without another Google sign-in.
    /// </summary>
    public void RequestBindPlatformToLocalAccountGoogle(string googleOpenID, GenerateLocalAccount localAccount) =>
        Bind(
            GoogleMember,
            reply =>
                Network.RequestBindPlatformToLocalAccount(
                    googleOpenID,
                    null,
                    localAccount,
                    reply,
                    GoogleMember.Platform
                ),
            () => RequestBindPlatformToLocalAccountGoogle(googleOpenID, localAccount)
        );

    /// <summary>Nothing on this side signs in to it: its switch changes only its picture.</summary>
    public void BindFacebookPress() { }

    /// <summary>
    /// Takes an id that is already known and follows the same path as Google's; a retry sends the
    /// same id again.
    /// </summary>
    public void RequestBindPlatformToLocalAccountFB(string fbOpenID, GenerateLocalAccount localAccount) =>
        Bind(
            FacebookMember,
            reply =>
                Network.RequestBindPlatformToLocalAccount(fbOpenID, null, localAccount, reply, FacebookMember.Platform),
            () => RequestBindPlatformToLocalAccountFB(fbOpenID, localAccount)
        );

    /// <summary>Nothing on this side signs in to it: its switch changes only its picture.</summary>
    public void BindApplePress() { }

    /// <summary>
    /// Apple's request carries a user id and a token, so the retry has to keep both.
    /// </summary>
    public void RequestBindPlatformToLocalAccountApple(
        string userid,
        string token,
        GenerateLocalAccount localAccount
    ) =>
        Bind(
            AppleMember,
            reply =>
                Network.RequestBindPlatformToLocalAccountApple(
                    userid,
                    token,
                    localAccount,
                    reply,
                    AppleMember.Platform
                ),
            () => RequestBindPlatformToLocalAccountApple(userid, token, localAccount)
        );

    public void BindHuaweiPress()
    {
        Log.Info("korvath bind: Try huawei account bind. ");
        UILoading.sInstance.Show(OverlayFadeSeconds);
        // Started before the routine, because HuaweiAccountLogin only watches the login that this
        // call sets going.
        ICustomSdk.TryConnectHuawei();
        StartRoutine(HuaweiAccountLogin());
    }

    public IEnumerator HuaweiAccountLogin()
    {
        // The wait ends on success and failure alike, so the overlay is hidden first and the
        // outcome asked for afterwards.
        yield return Wait.While(ICustomSdk.IsWaitingHuaweiLogin);
        UILoading.sInstance.Hide();
        if (ICustomSdk.IsHuaweiLoginSuccess())
            HuaweiLogin(ICustomSdk.GetHuaweiAuthCode());
        else
            huaweiLoginSwitch?.SetIsOn(false);
    }

    public void HuaweiLogin(string? huaweiAuthCode)
    {
        // A successful login is not enough: a null or empty code, or no local account, also turns
        // the switch off.
        if (string.IsNullOrEmpty(huaweiAuthCode) || Network.GetLocalAccount() is not { } local)
            huaweiLoginSwitch?.SetIsOn(false);
        else
            RequestBindPlatformToLocalAccountHuawei(huaweiAuthCode, local);
    }

    public void RequestBindPlatformToLocalAccountHuawei(string huaweiAuthCode, GenerateLocalAccount localAccount) =>
        Bind(
            HuaweiMember,
            reply =>
                Network.RequestBindPlatformToLocalAccountHuawei(
                    huaweiAuthCode,
                    localAccount,
                    reply,
                    HuaweiMember.Platform
                ),
            () => RequestBindPlatformToLocalAccountHuawei(huaweiAuthCode, localAccount)
        );

    /// <summary>Asks once, or twice when it is the last way back into the account.</summary>
    private void Unbind(Member member, Action onUnbound)
    {
        // False while an earlier unbind is unanswered: this press is dropped and the switch shown
        // as bound again.
        if (!canUnbind)
        {
            member.Switch?.SetIsOn(true);
            return;
        }
        // Cancelling either box runs this, so the switch shows the binding that still stands.
        var keepIt = () => member.Switch?.SetIsOn(true);
        void Confirm() =>
            UICommonMessageBox.ShowMessageBoxLocId(
                LOC_TYPE.l_common,
                "LOC_KV_ACCOUNT_PAGE_UNBIND",
                CommonMessageBox.ConfirmOkAndCancel,
                "LOC_KV_ACCOUNT_PAGE_UNBIND_TITLE",
                () => SendUnbind(member, onUnbound),
                keepIt
            );
        // For the last way back the caution comes first, and only its OK leads to Confirm.
        // Bindings for device, Game Center and Google count as one, so both boxes appear; with
        // Facebook added the count is two and Confirm is shown directly.
        if (isLastBind)
            UICommonMessageBox.ShowMessageBoxLocId(
                LOC_TYPE.l_common,
                UnbindCautionKey,
                CommonMessageBox.ConfirmOkAndCancel,
                "LOC_KV_ACCOUNT_PAGE_UNBIND_TITLE",
                Confirm,
                keepIt
            );
        else
            Confirm();
    }

    // A refused or unanswered unbind puts the switches back as the bindings stand, and allows another try.
    private void SendUnbind(Member member, Action onUnbound)
    {
        if (Binds.GetBindOpenID(member.Platform) is not { } openId)
            return;
        Network.RequestUnbindSocial(member.Platform, openId, onUnbound, SetupSocialBind);
        // Stays false until SetupSocialBind runs, which both callbacks reach: the failure one
        // directly, the success one by way of OnUnbound.
        canUnbind = false;
    }

    private void OnUnbound(Member member)
    {
        // Removed from Binds first, since SetupSocialBind reads the switch states from there.
        Binds.UnbindPlatform(member.Platform);
        SetupSocialBind();
    }

    /// <param name="korvathAccountName">The publisher account's name, which the bound game account takes.</param>
    private void Bind(
        Member member,
        Action<Action<BindPlatformToLocalAccount>> send,
        Action retry,
        string korvathAccountName = ""
    )
    {
        UILoading.sInstance.Show(OverlayFadeSeconds);
        // The wrapper is what send passes on as its reply callback, so each platform's answer
        // hides the overlay. That comes before OnBindAnswer, whose retry may show it again.
        send(answer =>
        {
            UILoading.sInstance.Hide();
            OnBindAnswer(member, answer, retry, korvathAccountName);
        });
    }

    private void OnBindAnswer(Member member, BindPlatformToLocalAccount answer, Action retry, string korvathAccountName)
    {
        var line = $"korvath bind: RequestBindPlatformToLocalAccount{member.LogName}: ";
        switch (answer.Result)
        {
            // The single button is relabelled and runs the caller's retry. The switch is left
            // alone, as silence does not tell whether the bind went through.
            case WebAnswer.NoAnswer:
                Log.Info(line + "bind time out");
                UICommonMessageBox
                    .ShowMessageBoxLocId(
                        LOC_TYPE.l_error_code,
                        "LOC_HTTP_NO_RESPONSE",
                        CommonMessageBox.ConfirmOk,
                        "LOC_KV_ACCOUNT_PAGE_BIND_TITLE",
                        retry
                    )
                    ?.SetConfirmButtonText(Loc.Text("LOC_RETRY"))
                    .SetAnalyticsErrorLocation(ANALYTICS_ERROR_LOCATION.BINDING_ACCOUNT);
                break;
            case AlreadyBoundElsewhere:
                ShowBindRefusal("LOC_KV_ACCOUNT_PAGE_BIND_FAIL");
                member.Switch?.SetIsOn(false);
                break;
            case 0:
                // The open id names the identity in public; the secret that proved it is never logged.
                Log.Info(
                    line
                        + (member == KorvathMember ? "bind success" : "bind success, start login")
                        + (member.Platform == AccountBindManager.Huawei ? " openid: " + answer.bindOpenID : "")
                );
                AnalyticsManager.AccountAction(BindingAction, member.AccountType, null, null);
                // Adopting comes before BindPlatfrom: it drops the fetched bindings, and one
                // recorded earlier would go with them.
                if (member == KorvathMember)
                    AdoptKorvathAccount(answer, korvathAccountName);
                // Recorded before SetupSocialBind, which turns on just the switches whose
                // platforms Binds holds; the other way round the new one would be drawn off.
                Binds.BindPlatfrom(member.Platform, answer.bindOpenID);
                SetupSocialBind();
                // The Korvath rows are drawn apart from the switches and need their own refresh to
                // show the name and the manage button.
                if (member == KorvathMember)
                    SetupKorvathBind(true);
                break;
            // Any result besides no answer, -3 and 0 ends here. For Google the box shows
            // LOC_GOOGLEPLAY_BIND_PLATFORM_FAILED, and the switch goes off.
            default:
                Log.Info(line + "bind failed");
                ShowBindRefusal(member.FailureKey)?.SetConfirmButtonText(Loc.Text("LOC_OK"));
                member.Switch?.SetIsOn(false);
                break;
        }
    }

    /// <summary>
    /// Hands the box back so that the caller can change its button, or null when there is none,
    /// hence the ?. on the result.
    /// </summary>
    private static UICommonMessageBox? ShowBindRefusal(string textKey) =>
        UICommonMessageBox
            .ShowMessageBoxLocId(
                LOC_TYPE.l_common,
                textKey,
                CommonMessageBox.ConfirmOk,
                "LOC_KV_ACCOUNT_PAGE_BIND_TITLE"
            )
            ?.SetAnalyticsErrorLocation(ANALYTICS_ERROR_LOCATION.BINDING_ACCOUNT);
}
