namespace Tidewake.Game.Account;

/// <summary>Signs the player in to Google Play behind the loading veil, for sign-in and binding alike.</summary>
public static class GooglePlaySigning
{
    private const float OverlayFadeSeconds = 0.5f;

    /// <summary>Hands on the player's token once the sign-in has finished, or null when the player is not signed in.</summary>
    public static IEnumerator SignIn(Action<string?> onToken)
    {
        UILoading.sInstance.Show(OverlayFadeSeconds);
        ICustomSdk.TryConnectGoolePlay();
        yield return Wait.Until(ICustomSdk.IsGoogleAutoSignInFinish);
        UILoading.sInstance.Hide();
        onToken(ICustomSdk.IsSignInGoogle() ? ICustomSdk.GetLoginToken() : null);
    }
}
