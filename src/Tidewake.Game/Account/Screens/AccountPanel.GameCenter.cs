/*
 * Takes a press of the Game Center switch as far as the player's signature. When the service is
 * already initialized, the press either asks for the signature at once or shows a notice;
 * otherwise it starts the service and goes on in OnAuthFinished. Both roads meet in
 * GameCenterRetrievePlayerSignature, whose result arrives in OnPlayerSignatureRetrieveResult. A
 * sign-in that fails turns the switch back off.
 */
namespace Tidewake.Game.Account;

public partial class AccountPanel
{
    public void BindGamecenterPress()
    {
        if (GameCenterService.IsInitialized)
        {
            if (GameCenterService.IsAuthenticated)
                GameCenterRetrievePlayerSignature();
            else
            {
                UICommonMessageBox.ShowMessageBoxLocId(
                    LOC_TYPE.l_common,
                    "LOC_KV_ACCOUNT_PAGE_GC_NOTICE",
                    CommonMessageBox.ConfirmOk,
                    "LOC_KV_ACCOUNT_PAGE_BIND_TITLE"
                );
                gameCenterSwitch.SetIsOn(false);
            }
            return;
        }
        Log.Info("korvath bind: Start gamecenter init");
        // Removing the handler before adding it keeps a single subscription when the button is
        // pressed again before the answer. It is added before Initialize, so an early answer is
        // not missed.
        GameCenterService.AuthenticationFinished -= OnAuthFinished;
        GameCenterService.AuthenticationFinished += OnAuthFinished;
        UILoading.sInstance.Show(OverlayFadeSeconds);
        GameCenterService.Initialize();
    }

    public void OnAuthFinished(bool isAuthenticated)
    {
        UILoading.sInstance.Hide();
        GameCenterService.AuthenticationFinished -= OnAuthFinished;
        if (isAuthenticated)
            GameCenterRetrievePlayerSignature();
        else
            gameCenterSwitch.SetIsOn(false);
    }

    public void GameCenterRetrievePlayerSignature() => GameCenterSigning.Retrieve(OnPlayerSignatureRetrieveResult);

    public void OnPlayerSignatureRetrieveResult(GameCenter result)
    {
        if (result.code == GameCenterAuthenticateCode.Success)
        {
            if (Network.GetLocalAccount() is { } local)
                RequestBindPlatformToLocalAccountGC(result, local);
            return;
        }
        // The box can run the signature request again; the last callback turns the switch off.
        GameCenterSigning.ShowFailed("LOC_KV_ACCOUNT_PAGE_BIND_TITLE", GameCenterRetrievePlayerSignature, () =>
            gameCenterSwitch.SetIsOn(false)
        );
    }

    /// <summary>How a Game Center identity is bound from here is not settled: the switch stays as it is.</summary>
    public void RequestBindPlatformToLocalAccountGC(GameCenter result, GenerateLocalAccount localAccount) { }
}
