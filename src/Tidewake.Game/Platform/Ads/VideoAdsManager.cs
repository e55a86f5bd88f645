namespace Tidewake.Game.Platform;

/// <summary>What the game asks of rewarded videos, wherever it offers one.</summary>
public static class VideoAdsManager
{
    /// <summary>At each role login; the consent listener stays attached once however often it runs.</summary>
    public static void Initialize()
    {
        AdMediationAdManager.sInstance.InitializeAdMediation();
        ConsentManager.sInstance.OnConsentStatusListener -= SetConsentSettings;
        ConsentManager.sInstance.OnConsentStatusListener += SetConsentSettings;
    }

    public static void SetConsentSettings()
    {
        try
        {
            var isGranted = ConsentManager.sInstance.IsConsentGranted(EConsentSdkTypes.AD_MEDIATION);
            Log.Info("ConsentDebug - VideoAdsManager consent: " + isGranted);
            RewardedVideos.SetConsent(isGranted);
        }
        catch (Exception exception)
        {
            Log.Error("ConsentDebug - VideoAdsManager SetConsentSettings Exception: " + exception.StackTrace);
        }
    }

    public static bool IsReady() => AdMediationAdManager.sInstance.IsReady(null);

    /// <summary>Any placement will do: the network answers for all of them alike.</summary>
    public static bool IsReady(string? placement) =>
        AdMediationAdManager.sInstance.IsReady(string.IsNullOrEmpty(placement) ? null : placement);

    public static bool IsPermitted() => true;

    public static void ShowAd(string userId, string? placement, Action onFinished, Action onSkipped, Action onClosed) =>
        AdMediationAdManager.sInstance.ShowAdVideo(placement, onFinished, onSkipped, onClosed);
}
