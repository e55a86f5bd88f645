/*
 * Signs the player in with Huawei by starting the connection and then polling the SDK until it
 * stops waiting. The routine turns the outcome into an auth code, and the string overload of
 * HuaweiLogin sends that code into the Get, Generate and Bind requests. A failed connection and a
 * missing code both end in FallBack.
 */
namespace Tidewake.Game.Account;

public partial class KorvathLogin
{
    public void HuaweiPress()
    {
        AppEventManager.on_event_login_analysis("26_huawei_press");
        TryHuaweiLogin();
    }

    public void TryHuaweiLogin()
    {
        // The connection is not a request sent through Ask, so the overlay is shown by hand here
        // and hidden by the routine once the wait is over.
        UILoading.sInstance.Show(OverlayFadeSeconds);
        // The connection starts before the routine, because the routine polls the waiting state
        // and reads the result as soon as that state ends.
        ICustomSdk.TryConnectHuawei();
        StartRoutine(HuaweiLogin());
    }

    public IEnumerator HuaweiLogin()
    {
        yield return Wait.While(ICustomSdk.IsWaitingHuaweiLogin);
        // Hidden before either branch runs, since the Get request shows the overlay again for
        // itself and FallBack may lead to the start page.
        UILoading.sInstance.Hide();
        if (ICustomSdk.IsHuaweiLoginSuccess())
        {
            AppEventManager.on_event_login_analysis("27_huawei_login_success");
            HuaweiLogin(ICustomSdk.GetHuaweiAuthCode());
        }
        else
        {
            AppEventManager.on_event_login_analysis("27_huawei_login_fail");
            FallBack();
        }
    }

    public void HuaweiLogin(string? huaweiAuthCode)
    {
        // The SDK can report success and still give no code, so this is checked apart from the
        // success flag.
        if (string.IsNullOrEmpty(huaweiAuthCode))
            FallBack();
        else
            RequestGetPlatformToLocalAccountHuawei(huaweiAuthCode, Network.GetLocalAccount());
    }

    /// <summary>
    /// A retry uses the same auth code and the same saved account as the first request.
    /// </summary>
    public void RequestGetPlatformToLocalAccountHuawei(string huaweiAuthCode, GenerateLocalAccount? localAccount)
    {
        AnalyticsManager.SetLoginPlatform(ACCOUNT_PLATFORM_TYPE.Huawei);
        Ask<GetPlatformToLocalAccount>(
            reply => Network.RequestGetPlatformToLocalAccountHuawei(huaweiAuthCode, reply),
            answer =>
                OnGetAnswer(
                    SignInPlatform.Huawei,
                    answer,
                    localAccount,
                    retry: () => RequestGetPlatformToLocalAccountHuawei(huaweiAuthCode, localAccount),
                    generate: () => RequestGenerateLocalAccountHuawei(needCheckLocal: false, huaweiAuthCode)
                )
        );
    }

    /// <summary>
    /// The code is only held here for the bind; the generate request itself does not send it.
    /// </summary>
    public void RequestGenerateLocalAccountHuawei(bool needCheckLocal, string? huaweiAuthCode) =>
        Generate(
            needCheckLocal,
            null,
            () => RequestGenerateLocalAccountHuawei(needCheckLocal, huaweiAuthCode),
            account =>
            {
                if (huaweiAuthCode is not null)
                    RequestBindPlatformToLocalAccountHuawei(huaweiAuthCode, account);
            }
        );

    /// <summary>
    /// The new account is captured, so a retry binds that account and does not generate another.
    /// </summary>
    public void RequestBindPlatformToLocalAccountHuawei(string huaweiAuthCode, GenerateLocalAccount localAccount) =>
        Ask<BindPlatformToLocalAccount>(
            reply =>
                Network.RequestBindPlatformToLocalAccountHuawei(
                    huaweiAuthCode,
                    localAccount,
                    reply,
                    SignInPlatform.Huawei.Flag
                ),
            answer =>
                OnBindAnswer(SignInPlatform.Huawei, answer, () =>
                    RequestBindPlatformToLocalAccountHuawei(huaweiAuthCode, localAccount)
                )
        );
}
