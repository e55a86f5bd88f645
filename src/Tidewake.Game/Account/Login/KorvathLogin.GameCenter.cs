/*
 * Signs the player in through Game Center, in steps joined by callbacks. TryGamecenterLogin looks
 * at the state of the service: it initializes it, or goes on to the player signature, or gives up
 * on this way in. Initialization ends in OnAuthFinished, and the signature request ends in
 * OnPlayerSignatureRetrieveResult, which passes a good signature on together with the account
 * saved on the device. A failed authentication ends in FallBack, while a failed signature first
 * offers another try.
 */
namespace Tidewake.Game.Account;

public partial class KorvathLogin
{
    public void GameCenterPress()
    {
        AppEventManager.on_event_login_analysis("26_gamecenter_press");
        TryGamecenterLogin();
    }

    public void TryGamecenterLogin()
    {
        if (!GameCenterService.IsInitialized)
        {
            // Removing the handler first keeps a single subscription when this runs again before
            // the event has come, so one authentication leads to one signature request. It is
            // attached before Initialize so that the event finds it.
            GameCenterService.AuthenticationFinished -= OnAuthFinished;
            GameCenterService.AuthenticationFinished += OnAuthFinished;
            GameCenterService.Initialize();
            UILoading.sInstance.Show(OverlayFadeSeconds);
        }
        else if (GameCenterService.IsAuthenticated)
            GameCenterRetrievePlayerSignature();
        else if (isGameStartLogin)
            TryDeviceIDLogin();
        else
        {
            // Reached when the service is initialized, the player is not authenticated and the
            // start button did not begin this sign-in; the player is told and stays on the start
            // page.
            UICommonMessageBox.ShowMessageBoxLocId(
                LOC_TYPE.l_common,
                "LOC_GAMECENTER_LOGIN",
                CommonMessageBox.ConfirmOk,
                "GameCenter"
            );
            ShowStartPage();
        }
    }

    public void OnAuthFinished(bool isAuthenticated)
    {
        UILoading.sInstance.Hide();
        // The subscription serves one attempt only, so a later authentication event does not start
        // a sign-in by itself.
        GameCenterService.AuthenticationFinished -= OnAuthFinished;
        if (isAuthenticated)
        {
            AppEventManager.on_event_login_analysis("27_gamecenter_login_success");
            GameCenterRetrievePlayerSignature();
        }
        else
        {
            AppEventManager.on_event_login_analysis("27_gamecenter_login_fail");
            FallBack();
        }
    }

    public void GameCenterRetrievePlayerSignature() => GameCenterSigning.Retrieve(OnPlayerSignatureRetrieveResult);

    public void OnPlayerSignatureRetrieveResult(GameCenter result)
    {
        if (result.code == GameCenterAuthenticateCode.Success)
        {
            RequestGetPlatformToLocalAccountGC(result, Network.GetLocalAccount());
            return;
        }
        // The box gets two ways on: ask for the signature again, or FallBack. It may be null, in
        // which case no error location is set.
        GameCenterSigning
            .ShowFailed("LOC_LOGIN", GameCenterRetrievePlayerSignature, FallBack)
            ?.SetAnalyticsErrorLocation(ANALYTICS_ERROR_LOCATION.LOGIN_ACCOUNT);
    }

    /// <summary>A patch slot: how a Game Center identity would reach its account is not settled.</summary>
    public void RequestGetPlatformToLocalAccountGC(GameCenter result, GenerateLocalAccount? localAccount) { }

    /// <summary>A patch slot, as the Get above.</summary>
    public void RequestBindPlatformToLocalAccountGC(GameCenter result, GenerateLocalAccount localAccount) { }
}
