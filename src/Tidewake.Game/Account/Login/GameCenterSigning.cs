namespace Tidewake.Game.Account;

/// <summary>Asks the game hub to sign for the player, with the loading veil up until it answers, for sign-in and binding alike.</summary>
public static class GameCenterSigning
{
    private const float OverlayFadeSeconds = 0.5f;

    private static Action<GameCenter>? sOnResult;

    /// <summary>A newer request takes the answer from an older one that is still waiting.</summary>
    public static void Retrieve(Action<GameCenter> onResult)
    {
        sOnResult = onResult;
        GameCenterService.SignatureRetrieved -= OnRetrieved;
        GameCenterService.SignatureRetrieved += OnRetrieved;
        UILoading.sInstance.Show(OverlayFadeSeconds);
        GameCenterService.RetrievePlayerSignature();
    }

    /// <summary>Offers another try, or <paramref name="onCancel"/>.</summary>
    public static UICommonMessageBox? ShowFailed(string titleLocId, Action retry, Action onCancel) =>
        UICommonMessageBox
            .ShowMessageBoxLocId(
                LOC_TYPE.l_common,
                "LOC_GAMECENTER_SIGNATURE_FAILED",
                CommonMessageBox.ConfirmOkAndCancel,
                titleLocId,
                retry,
                onCancel
            )
            ?.SetConfirmButtonText(Loc.Text("LOC_RETRY"));

    private static void OnRetrieved(GameCenter result)
    {
        UILoading.sInstance.Hide();
        GameCenterService.SignatureRetrieved -= OnRetrieved;
        var onResult = sOnResult;
        sOnResult = null;
        onResult?.Invoke(result);
    }
}
