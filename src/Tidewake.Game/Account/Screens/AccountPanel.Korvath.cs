/*
 * Binds a Korvath account to the local game account. KorvathBindPress opens the login box, whose
 * login event leads to OnKorvathLogin and from there into the shared Bind. Its register event
 * opens the register box, which is given this panel. On success OnBindAnswer calls
 * AdoptKorvathAccount before it records the binding.
 */
namespace Tidewake.Game.Account;

public partial class AccountPanel
{
    private const int BindingAction = 0;
    private const string LoginBoxPath = "UI/Prefab/Page/KorvathLoginBox";
    private const string RegisterBoxPath = "UI/Prefab/Page/KorvathRegisterBox";
    private const string KoreanCountry = "KR";

    public void KorvathBindPress() => ShowKorvathAccountBox(null);

    /// <summary>Every call opens a new box.</summary>
    public void ShowKorvathAccountBox(string? defaultName)
    {
        if (UIRoot.Load<KorvathAccountBox>(LoginBoxPath) is not { } box)
            return;
        box.OnLoginListener += OnKorvathLogin;
        box.OnRegisterPress += ShowKorvathRegisterBox;
        if (!string.IsNullOrEmpty(defaultName))
            box.UserName.Value = defaultName;
    }

    /// <summary>Closing the register box opens the account box again.</summary>
    public void ShowKorvathRegisterBox()
    {
        Log.Info("Show register " + KorvathLogin.s_geoCountry);
        // There is no return after the web page, so a player from KR gets the register box as well
        // when its prefab exists.
        if (KorvathLogin.s_geoCountry == KoreanCountry)
            WebViewManager.OpenUrl(AccountPages.KoreanRegistration);
        if (LocalResources.Exists(RegisterBoxPath) && UIRoot.Load<KorvathRegisterBox>(RegisterBoxPath) is { } box)
            box.accountPanel = this;
    }

    public void OnKorvathLogin(string auth_token, string kvid, string zone, string korvathAccountName)
    {
        if (Network.GetLocalAccount() is not { } local)
            return;
        // The retry opens the login box anew, where the other platforms' retries send the same
        // identity again.
        Bind(
            KorvathMember,
            reply =>
                Network.RequestBindPlatformToLocalAccountKV(
                    auth_token,
                    null,
                    ICustomSdk.GetDeviceId(),
                    kvid,
                    zone,
                    korvathAccountName,
                    local,
                    reply,
                    KorvathMember.Platform
                ),
            KorvathBindPress,
            korvathAccountName
        );
    }

    /// <summary>The bound account becomes the current one, which forgets the fetched bindings.</summary>
    private static void AdoptKorvathAccount(BindPlatformToLocalAccount answer, string korvathAccountName)
    {
        if (answer.BindLocalAccount is not { } bound)
            return;
        // Set before UpdateLocalAccount, because SetupKorvathBind reads the name to show from the
        // local account.
        bound.KorvathAccountName = korvathAccountName;
        Network.CurrentPlatformChoose = AccountBindManager.Korvath;
        Network.UpdateLocalAccount(bound);
    }
}
