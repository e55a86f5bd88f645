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

    public void GameCenterRetrievePlayerSignature()
    {
        GameCenterService.SignatureRetrieved -= OnPlayerSignatureRetrieveResult;
        GameCenterService.SignatureRetrieved += OnPlayerSignatureRetrieveResult;
        UILoading.sInstance.Show(OverlayFadeSeconds);
        GameCenterService.RetrievePlayerSignature();
    }

    public void OnPlayerSignatureRetrieveResult(GameCenter result)
    {
        UILoading.sInstance.Hide();
        GameCenterService.SignatureRetrieved -= OnPlayerSignatureRetrieveResult;
        if (result.code == GameCenterAuthenticateCode.Success)
        {
            if (Network.GetLocalAccount() is { } local)
                RequestBindPlatformToLocalAccountGC(result, local);
            return;
        }
        UICommonMessageBox
            .ShowMessageBoxLocId(
                LOC_TYPE.l_common,
                "LOC_GAMECENTER_SIGNATURE_FAILED",
                CommonMessageBox.ConfirmOkAndCancel,
                "LOC_KV_ACCOUNT_PAGE_BIND_TITLE",
                GameCenterRetrievePlayerSignature,
                () => gameCenterSwitch.SetIsOn(false)
            )
            ?.SetConfirmButtonText(Loc.Text("LOC_RETRY"));
    }

    /// <summary>How a Game Center identity is bound from here is not settled: the switch stays as it is.</summary>
    public void RequestBindPlatformToLocalAccountGC(GameCenter result, GenerateLocalAccount localAccount) { }
}
